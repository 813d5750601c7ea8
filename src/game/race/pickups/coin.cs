namespace TwinRuts.Game.Race;

/// <summary>A coin: ten points, counted onto the score one by one. It stays hidden until its piece is used again.</summary>
public sealed class coin : LaneItem
{
    private const int Worth = 10;

    /// <summary>The pause between two points.</summary>
    private static readonly Wait bekk = Wait.Seconds(0.1f);

    /// <summary>What the count-up label shows as each point is added.</summary>
    private static readonly string[] PointsToCome =
    [
        .. Enumerable.Range(1, Worth).Select(counted => $"{Worth - counted}+"),
    ];

    /// <summary>The first entry is the label that a collected coin shows beside the points.</summary>
    public SceneObject[] puan_text = new SceneObject[1];

    /// <summary>The count-up label, which has an audio source of its own.</summary>
    public Label money_ekle = null!;

    /// <summary>For the scene's own use: the pickup's effect, and the holder of such effects.</summary>
    public SceneObject? currentEffects,
        efektler;

    /// <summary>The coin can be collected.</summary>
    private bool girdi = true;

    /// <summary>Hides the label beside the points.</summary>
    public void kapat() => puan_text[0].Active = false;

    protected override void OnEnable()
    {
        girdi = true;
        if (Store.IsOnlineDuel)
        {
            money_ekle = Scene.Find(ObjectNames.CountUpLabel)?.Get<Label>() ?? money_ekle;
            Canvas = Scene.Find(ObjectNames.Canvas)!;
            puan_text[0] = Scene.Find(ObjectNames.PointsSign) ?? puan_text[0];
        }
        MoveToRandomLane();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var isPlayer = Store.IsOnlineDuel
            ? other.Owner.Root.Name == ObjectNames.DuelPlayer
            : other.Owner.Tag == Tags.Player;
        if (!girdi || !isPlayer || !Collects(other))
            return;
        girdi = false;
        money_ekle.Owner.Get<AudioSource>().Play();
        Run(yaz());
        puan_text[0].Active = true;
        Owner.Get<MeshRenderer>().Enabled = Owner.Get<BoxCollider>().Enabled = false;
        if (!Store.IsOnlineDuel)
            Owner.Child(CoinPickup.Trimmings).Active = false;
        PlayPickupSound();
    }

    /// <summary>Counts the coin onto the score.</summary>
    private IEnumerable<Wait> yaz()
    {
        var place = money_ekle.Owner.Get<UiRect>();
        foreach (var text in PointsToCome)
        {
            money_ekle.Text = text;
            place.LocalPosition = place.LocalPosition with { X = BesideScore(Race.puan) };
            Race.puan++;
            yield return bekk;
        }
        money_ekle.Owner.Get<AudioSource>().Stop();
        money_ekle.Text = "";
        girdi = true;
    }

    /// <summary>The label makes way as the score gains digits.</summary>
    private static float BesideScore(int points) =>
        points switch
        {
            < 100 => -115,
            < 1000 => -158,
            _ => -230,
        };
}
