using System.Net.NetworkInformation;

namespace TwinRuts.Desktop;

/// <summary>Whether the machine is on a network. The game asks in every frame, so the system is asked now and then, on a worker.</summary>
internal sealed class NetworkWatch
{
    private const long MillisecondsBetweenLooks = 2000;

    private volatile bool available = true;
    private long nextLook;

    public bool IsAvailable
    {
        get
        {
            if (Environment.TickCount64 >= nextLook)
            {
                nextLook = Environment.TickCount64 + MillisecondsBetweenLooks;
                Task.Run(Look);
            }
            return available;
        }
    }

    private void Look()
    {
        try
        {
            available = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            available = false;
        }
    }
}
