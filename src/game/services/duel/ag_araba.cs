using TwinRuts.Game.Race;

namespace TwinRuts.Game.Services;

/// <summary>What is left of a networked truck: it can strip itself of its physics, as the other player's copy did.</summary>
public sealed class ag_araba : Component
{
    private const float BodiesDelay = 0.1f;
    private const float StartChoiceDelay = 5;
    private const float RemovalDelay = 2;

    /// <summary>The opening is drawn from six levels, of which the last two stand for the second one.</summary>
    private const int Levels = 6,
        LastLevelOfFirstOpening = 3;

    /// <summary>The truck's bodies.</summary>
    public RigidBody[] Rigidbodys = [];

    /// <summary>The joints that act as hinges, as springs and as rigid links.</summary>
    public ConfigurableJoint[] hinge_Jointler = [],
        spring_Jointler = [],
        fixed_Jointler = [];

    /// <summary>Further lists of joints, which only the network layer used.</summary>
    public ConfigurableJoint[] Jointler = [],
        hinge2_Jointler = [];

    /// <summary>The other player's driver and portrait; 100 until the network layer had sent them.</summary>
    public int karakter_deger = 100,
        oyuncu_resim = 100;

    /// <summary>The truck's sounds.</summary>
    public AudioSource[] sesler = [];

    /// <summary>The HUD object, the emoji picker and the truck's driver.</summary>
    public SceneObject? canvas,
        emoji,
        karakter;

    /// <summary>The draw that chooses the track's opening.</summary>
    public int level;

    /// <summary>The truck has been stripped.</summary>
    public bool once2;

    /// <summary>Only the network layer used these: its count of freeze items, and the emoji that it sent.</summary>
    public int donma_say,
        emoji_deger;

    /// <summary>Only the network layer used these: the first piece, and what laid the others.</summary>
    public SceneObject? ilk_seviye,
        Level_spawn;

    /// <summary>Where the network layer laid the next piece.</summary>
    public Vector3 levelpos;

    /// <summary>The volumes of the truck's sounds, which only the network layer kept.</summary>
    public List<float> temp_ses = [];

    /// <summary>The network layer's one-time steps, still to be taken.</summary>
    public bool once = true,
        once3 = true,
        once4 = true;

    /// <summary>The network layer's note that the other player has left.</summary>
    public bool kacti;

    /// <summary>Takes the joints away, and a moment later the bodies.</summary>
    public void sill()
    {
        foreach (var joint in hinge_Jointler.Concat(spring_Jointler).Concat(fixed_Jointler))
            joint.Owner.Remove(joint);
        once2 = true;
        After(BodiesDelay, sill2);
    }

    /// <summary>Shows one of the first piece's two openings, by chance.</summary>
    public IEnumerable<Wait> parcaspawnla()
    {
        yield return Wait.Seconds(StartChoiceDelay);
        level = Random.Range(0, Levels);
        Scene.FindTagged(Tags.FirstPiece)!.Child(level > LastLevelOfFirstOpening ? 1 : 0).Active = true;
    }

    /// <summary>The wait before the truck was removed.</summary>
    public static IEnumerable<Wait> sil() => [Wait.Seconds(RemovalDelay)];

    protected override void OnStart()
    {
        canvas = Scene.Find(ObjectNames.Canvas);
        sesler = [.. Owner.GetAllBelow<AudioSource>()];
        emoji = Scene.FindTagged(DuelTags.EmojiPicker);
        karakter = Owner.GetAllBelow<adam_oldu>().FirstOrDefault()?.Owner;
    }

    /// <summary>Takes the bodies away.</summary>
    private void sill2()
    {
        foreach (var body in Rigidbodys.Append(Owner.TryGet<RigidBody>()))
            body?.Owner.Remove(body);
        once2 = true;
    }
}
