namespace TwinRuts.Game.Race;

// The handlers of an earlier ad mediator. Nothing raises them any more.
public sealed partial class oyunici
{
    public void OnVideoReady(string network) => Log.Debug($"OnVideoReady {network}");

    public void OnVideoShow(string message) => Log.Debug("OnVideoShow");

    /// <summary>A video closed before its end also ends a running continue offer.</summary>
    public void OnVideoDismiss(string message)
    {
        if (!complete_video)
            TotalTime = 0;
        Log.Debug("OnVideoDismiss");
    }

    public void OnVideoFail(string reason)
    {
        Log.Debug($"OnVideoFail {reason}");
        Log.Debug("OnVideoFail");
    }

    public void OnInterstitialReady(string network) => Log.Debug($"OnInterstitialReady {network}");

    public void OnInterstitialShow(string message) => Log.Debug("OnInterstitialShow");

    public void OnInterstitialFail(string error) => Log.Debug($"OnInterstitialFail {error}");

    public void OnInterstitialDismiss(string message) => Log.Debug($"OnInterstitialDismiss {message}");
}
