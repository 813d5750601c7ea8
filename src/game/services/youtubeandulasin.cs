namespace TwinRuts.Game.Services;

/// <summary>"Video channel and reach us": a one-time offer for the channel, and a contact panel that sends nothing.</summary>
public sealed class youtubeandulasin : Component
{
    public const int Reward = 5000;

    /// <summary>Differs only in its capital from the key of <see cref="youtube"/>: both rewards can be had.</summary>
    private const string TakenKey = "Youtube";

    /// <summary>The offer.</summary>
    public SceneObject youtube_panel = null!;

    /// <summary>The contact panel.</summary>
    public SceneObject bize_ulasin_panel = null!;

    /// <summary>The contact panel's input boxes.</summary>
    public SceneObject kutular = null!;

    /// <summary>The notice that takes the place of the boxes.</summary>
    public SceneObject mesajiniz_basarili = null!;

    /// <summary>Takes the offer: pays and opens the channel.</summary>
    public void Youtube()
    {
        youtube_panel.Active = false;
        Store.SetInt(TakenKey, 1);
        Store.AddInt(Keys.Money, Reward);
        Links.Channel.Open(Game);
    }

    /// <summary>Opens the contact panel.</summary>
    public void Bize_ulasin() => bize_ulasin_panel.Active = true;

    /// <summary>Closes the contact panel.</summary>
    public void kapat() => bize_ulasin_panel.Active = false;

    /// <summary>Swaps the boxes for the notice. Nothing is sent anywhere.</summary>
    public void Submit()
    {
        kutular.Active = false;
        mesajiniz_basarili.Active = true;
    }

    protected override void OnStart() => youtube_panel.Active = Store.GetInt(TakenKey) != 1;
}
