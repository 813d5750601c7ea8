namespace TwinRuts.Game.LegacyFrontend;

// Fields that a scene may set, but that no code reads.
public sealed partial class mainMenu1
{
    /// <summary>Unused objects.</summary>
    public SceneObject? xlmmm,
        Multiplayerr,
        ControllerBackroundPanel;

    /// <summary>An unused list of objects.</summary>
    public SceneObject[] objeler = [];

    /// <summary>The flag of a controller panel that is gone.</summary>
    public bool controller;

    /// <summary>Unused pictures of level buttons: blue, yellow, purple, and four grades.</summary>
    public Sprite? mavi,
        sari,
        mor,
        a_seviye,
        b_seviye,
        c_seviye,
        d_seviye;

    /// <summary>An unused amount of money won.</summary>
    public int kazanilan_para;

    /// <summary>Unused labels.</summary>
    public Label? imkansiz,
        denemee,
        GucText,
        SuspensiyonText,
        TutunmaText,
        FreenText;

    /// <summary>An unused first size of the power bar.</summary>
    public Vector2 guc_bas;
}
