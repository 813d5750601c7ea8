namespace TwinRuts.Game.Samples;

// Scripts that a scene may carry and that do nothing.

/// <summary>"Empty code".</summary>
public sealed class bos_kod : Component;

/// <summary>"Full code".</summary>
public sealed class dolu_kod : Component;

/// <summary>A trial.</summary>
public sealed class de22 : Component;

/// <summary>A third trial.</summary>
public sealed class deneme3 : Component;

/// <summary>A test.</summary>
public sealed class test : Component;

/// <summary>A push.</summary>
public sealed class force : Component;

/// <summary>A rig.</summary>
public sealed class Rig : Component;

/// <summary>"Refuel".</summary>
public sealed class benzindoldur : Component;

/// <summary>"Encrypt".</summary>
public sealed class sifrele : Component;

/// <summary>A follower.</summary>
public sealed class peltatakip : Component;

/// <summary>"In-game canvas".</summary>
public sealed class oyun_ici_canvas : Component;

/// <summary>"Hold".</summary>
public sealed class tut : Component;

/// <summary>Marks a point with a yellow sphere of radius 1 in a scene editor. The running game shows nothing.</summary>
public sealed class gizmoss : Component;

/// <summary>An advert test.</summary>
public sealed class reklam_test : Component
{
    /// <summary>A button's press.</summary>
    public void bas() { }
}

/// <summary>An old crane.</summary>
public sealed class Old_vinc_phs : Component
{
    /// <summary>Its swivel, boom and slide.</summary>
    public SceneObject? Y_dön,
        X_dön,
        Z_ileri;
}

/// <summary>A plain class.</summary>
public sealed class EmptyClass;

/// <summary>Another plain class.</summary>
public sealed class EmptyClassasd;
