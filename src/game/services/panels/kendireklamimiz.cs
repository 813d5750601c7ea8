namespace TwinRuts.Game.Services;

/// <summary>
/// Our own promotion: asked for once a game, and shown as this object's first child until the player has
/// followed its link, which pays.
/// </summary>
public sealed class kendireklamimiz : OneVisitPanel
{
    /// <summary>The most that following the link pays: as much as the best-paid mission.</summary>
    public const int LargestPayment = 50_000;

    /// <summary>The key of the version whose link was last followed.</summary>
    private const string VersionKey = "Vers";

    /// <summary>The address of the promotion's picture.</summary>
    public string resim_url = "";

    /// <summary>The object whose image shows the picture.</summary>
    public SceneObject obje = null!;

    private string link = "";
    private int money;

    /// <summary>The version of the promotion.</summary>
    private int versiyon;

    /// <summary>The picture has yet to be fetched.</summary>
    private bool once = true;

    protected override int LeastFields => 6;

    private SceneObject Promotion => Owner.Child(PromotionHolder.Dialog);

    public override void Login()
    {
        Log.Debug($"Vers{Store.GetInt(VersionKey)}");
        base.Login();
    }

    /// <summary>Closes the promotion, pays its money and follows its link. A server may ask to pay, never to take.</summary>
    public void linke_git()
    {
        kapatt();
        Store.SetInt(VersionKey, versiyon);
        if (money > 0)
        {
            var paid = (long)Store.GetInt(Keys.Money) + Math.Min(money, LargestPayment);
            Store.SetInt(Keys.Money, (int)Math.Clamp(paid, 0, Balance.Largest));
        }
        Links.Open(Game, link);
    }

    /// <summary>Closes the promotion.</summary>
    public void kapatt() => Promotion.Active = false;

    protected override void OnStart()
    {
        var game = Game.Shared<OncePerGame>();
        if (game.tekx)
            Login();
        game.tekx = false;
    }

    protected override string Accept(PanelReply reply)
    {
        Log.Debug($"Login {reply[1]}");
        Log.Debug($"Link{reply[2]}");
        (resim_url, link, money, versiyon) = (reply[2], reply[3], reply.Number(4), reply.Number(5));
        Log.Debug($"Vers_int{versiyon}");
        if (once)
            Run(image_cek());
        once = false;
        if (versiyon != Store.GetInt(VersionKey))
            Promotion.Active = true;
        return reply[1];
    }

    /// <summary>Fetches the picture. If that fails, the image keeps what the scene gave it.</summary>
    private IEnumerable<Wait> image_cek()
    {
        if (WebAddress.From(resim_url) is not { } address)
            yield break;
        var fetch = Game.Platform.Web.FetchPicture(address);
        while (!fetch.IsCompleted)
            yield return Wait.NextFrame;
        if (fetch.Result is { } pixels)
            obje.Get<Image>().Sprite = new Sprite(new Texture("promotion", () => pixels));
    }

    private sealed class OncePerGame
    {
        /// <summary>The promotion has yet to be asked for.</summary>
        public bool tekx = true;
    }
}
