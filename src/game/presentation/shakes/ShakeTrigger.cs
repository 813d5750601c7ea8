namespace TwinRuts.Game.Presentation;

/// <summary>Fires one jolt of the <see cref="Shaker"/> on its object, and lets it act for a while.</summary>
public abstract class ShakeTrigger(float windowSeconds) : Component
{
    /// <summary>Position influence.</summary>
    public Vector3 posInf = new(2.27f, 2.22f, 2.37f);

    /// <summary>Rotation influence.</summary>
    public Vector3 rotInf = new(2.1f, 2.13f, 2.2f);

    /// <summary>Magnitude.</summary>
    public float magn = 1.14f;

    /// <summary>Roughness.</summary>
    public float rough = 1.29f;

    public float fadeIn = 0.1f;
    public float fadeOut = 2;

    /// <summary>Scene settings that nothing reads.</summary>
    public bool modValues,
        showList;

    /// <summary>A shake that nothing reads.</summary>
    public Shake? shake;

    /// <summary>Ready to fire: no window is open.</summary>
    private bool deg = true;

    /// <summary>Shakes, unless the last shake's window is still open.</summary>
    public void titre()
    {
        if (!deg)
            return;
        var shaker = Owner.Get<Shaker>();
        var jolt = shaker.ShakeOnce(magn, rough, fadeIn, fadeOut);
        (jolt.PositionInfluence, jolt.RotationInfluence) = (posInf, rotInf);
        shaker.shake = false;
        Run(bitir_titre(shaker));
        deg = false;
    }

    /// <summary>Closes the window.</summary>
    private IEnumerable<Wait> bitir_titre(Shaker shaker)
    {
        yield return Wait.Seconds(windowSeconds);
        shaker.shake = true;
        deg = true;
    }
}

/// <summary>A shake with a window of four seconds.</summary>
public sealed class ShakeDemo() : ShakeTrigger(windowSeconds: 4);

/// <summary>A shake with a window of one second.</summary>
public sealed class shake_demo_2() : ShakeTrigger(windowSeconds: 1);
