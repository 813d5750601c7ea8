namespace TwinRuts.Game.Race;

/// <summary>
/// Times the jumps of the player's truck, from a probe two levels below its root. Every change of level
/// scores a point and shows that level's badge; the truck's blob shadow fades while it is off the ground.
/// </summary>
public sealed class air_time : Component
{
    private const float ProbeReach = 10;
    private const float AirborneHeight = 0.9f;
    private const float ShadowHeight = 0.3f;
    private const float ShadowFadeRate = 6;
    private const float BadgeLingerSeconds = 0.5f;

    /// <summary>The seconds in the air beyond which each level is reached.</summary>
    private static readonly float[] LevelSeconds = [0.5f, 1.0f, 1.5f];

    /// <summary>The HUD's coin picture.</summary>
    public SceneObject? gold;

    /// <summary>The HUD object.</summary>
    public SceneObject? canvas;

    /// <summary>The air-time label.</summary>
    public Label? airtime;

    /// <summary>Scaled seconds in the air of the present jump.</summary>
    public float time;

    /// <summary>The routine that ends the jump after a landing.</summary>
    public Routine? bitir;

    /// <summary>For the scene's own use: a renderer of the truck.</summary>
    public MeshRenderer? rend;

    /// <summary>The object with the truck's blob shadow.</summary>
    public SceneObject? shadow;

    /// <summary>The badges of the three levels.</summary>
    public SceneObject? x1,
        x2,
        x3;

    /// <summary>The caption of the first two levels.</summary>
    public SceneObject? airtimex;

    /// <summary>The banner of the third level.</summary>
    public SceneObject? bigair;

    private bool battle;

    /// <summary>The truck is the player's.</summary>
    private bool Player;

    /// <summary>The next landing has yet to be noticed.</summary>
    private bool once = true;

    private float alpha = 1;

    /// <summary>The level of the present jump, 0 to 3.</summary>
    private int degisken;

    /// <summary>The level that has been scored.</summary>
    private int temp_degisken;

    protected override void OnEnable()
    {
        canvas = Scene.Find(ObjectNames.Canvas);
        if (Store.IsOnlineDuel)
            FindBadges();
        gold = Scene.Find(ObjectNames.Points)?.Child(PointsCounter.Coin);
        battle = Store.Mode == GameMode.Battle;
        Player = TruckRig.ChassisOf(TruckRig.TruckOfPart(Owner)).Tag == Tags.Player;
        if (!Player && battle && Store.GetInt(Keys.Effect) == 0)
            shadow?.Active = false;
    }

    protected override void OnLateFrame()
    {
        if (!Player || canvas is null)
            return;
        if (airtime is null)
            airtime = Scene.FindTagged(Tags.AirTime)?.Get<Label>();
        else if (HeightAboveTrack() is { } height)
        {
            TimeJump(height);
            if (!battle)
                FadeShadow(height);
        }
        if (degisken != temp_degisken)
            ScoreLevel(canvas.Get<oyunici>());
    }

    /// <summary>A badge that is hidden cannot be found, and keeps the reference that the scene gave.</summary>
    private void FindBadges()
    {
        x1 = Scene.FindTagged(Tags.AirBadges[0]) ?? x1;
        x2 = Scene.FindTagged(Tags.AirBadges[1]) ?? x2;
        x3 = Scene.FindTagged(Tags.AirBadges[2]) ?? x3;
        airtimex = Scene.FindTagged(Tags.AirCaption) ?? airtimex;
        bigair = Scene.FindTagged(Tags.BigAir) ?? bigair;
    }

    /// <summary>
    /// A wreck has landed, though on its roof it holds the probe high. The ray looks for the track alone,
    /// since halfway through a flip the truck itself is below the probe.
    /// </summary>
    private float? HeightAboveTrack()
    {
        if (canvas!.Get<oyunici>().olme)
            return 0;
        return Physics.CastRay(
            Owner.Position,
            -Vector3.UnitY,
            out var ground,
            ProbeReach,
            PhysicsLayer.TrackMask
        )
            ? ground.Distance
            : null;
    }

    private void TimeJump(float height)
    {
        if (height > AirborneHeight)
        {
            bitir?.Stop();
            once = true;
            time += Time.FrameTime;
            for (var level = 1; level <= LevelSeconds.Length && time > LevelSeconds[level - 1]; level++)
                degisken = level;
        }
        else if (once)
        {
            degisken = 0;
            bitir = Run(bekle());
            once = false;
        }
    }

    private void FadeShadow(float height)
    {
        var grounded = height <= ShadowHeight;
        alpha = Ease.Lerp(alpha, grounded ? 1 : 0, Time.FrameTime * ShadowFadeRate);
        if (grounded)
            shadow?.Active = true;
        shadow?.Get<BlobShadow>().Alpha = alpha;
    }

    private void ScoreLevel(oyunici race)
    {
        race.puan++;
        temp_degisken = degisken;
        if (degisken == 0)
            return;
        ShowBadge(degisken);
        if (degisken == LevelSeconds.Length)
            bigair?.Active = true;
    }

    private void ShowBadge(int level)
    {
        x1?.Active = level == 1;
        x2?.Active = level == 2;
        x3?.Active = level == 3;
        airtimex?.Active = level is 1 or 2;
    }

    /// <summary>Waits after a landing, and then forgets the jump; a quick new take-off stops it.</summary>
    private IEnumerable<Wait> bekle()
    {
        yield return Wait.Seconds(BadgeLingerSeconds);
        airtime!.Text = "";
        airtime.Owner.LocalScale = Vector3.Zero;
        time = 0;
        ShowBadge(0);
        bigair?.Active = false;
    }
}
