namespace TwinRuts.Game.Vehicle;

/// <summary>A soft tyre: the segment nearest the contact is pushed in along its up axis, and bulges along its x.</summary>
public sealed class TekerYapis : Component
{
    private const float FartherThanAny = 10000000;
    private static readonly Vector3 Bulge = new(1.5f, 1, 1);

    /// <summary>How far the nearest segment may be pushed.</summary>
    public float kaymaoranı;

    /// <summary>The segments, which are filled in at the start; the scene gives only their number.</summary>
    public required SceneObject[] Teker;

    /// <summary>The rate of the easing.</summary>
    public float speed;

    /// <summary>The tyre models; child 0 of the one that is switched on holds the segments.</summary>
    public required SceneObject[] tekerler;

    /// <summary>The segments' local positions at rest.</summary>
    private Vector3[] baspos = [];

    /// <summary>The segments' positions in the world.</summary>
    private Vector3[] basposworld = [];

    /// <summary>The index of the segment nearest the contact.</summary>
    private int deger;

    /// <summary>That segment's distance from the contact.</summary>
    private float MinY;

    /// <summary>That segment.</summary>
    private SceneObject? Min;

    /// <summary>The tyre's trigger touches something.</summary>
    private bool orlune;

    private Vector3 lastContact;

    protected override void OnStart()
    {
        foreach (var model in tekerler.Where(model => model.Active))
        {
            for (var i = 0; i < Teker.Length; i++)
                Teker[i] = model.Child(SoftTyreRig.Segments).Child(i);
        }
        baspos = [.. Teker.Select(segment => segment.LocalPosition)];
        basposworld = [.. Teker.Select(segment => segment.Position)];
    }

    protected override void OnOverlapStay(Collider other) => orlune = true;

    protected override void OnOverlapEnd(Collider other) => orlune = false;

    protected override void OnContactStay(Contact contact) => lastContact = contact.Point;

    protected override void OnFrame()
    {
        var factor = Time.FrameTime * speed;
        if (orlune)
            Squash(factor);
        else
            Relax(factor);
    }

    private void Relax(float factor)
    {
        for (var i = 0; i < Teker.Length; i++)
        {
            Teker[i].LocalPosition = Ease.Lerp(Teker[i].LocalPosition, baspos[i], factor);
            Teker[i].LocalScale = Ease.Lerp(Teker[i].LocalScale, Vector3.One, factor * 2);
        }
    }

    private void Squash(float factor)
    {
        FindNearest();
        for (var i = 0; i < Teker.Length; i++)
        {
            var segment = Teker[i];
            if (segment != Min)
            {
                segment.LocalPosition = Ease.Lerp(segment.LocalPosition, baspos[i], factor * 2);
                segment.LocalScale = Ease.Step(segment.LocalScale, Vector3.One, factor);
            }
            else if (Vector3.Distance(segment.LocalPosition, baspos[deger]) < kaymaoranı)
            {
                segment.Position = Ease.Lerp(
                    segment.Position,
                    segment.Position + segment.Up * kaymaoranı,
                    factor
                );
                segment.LocalScale = Ease.Lerp(segment.LocalScale, Bulge, factor * 4);
            }
        }
    }

    private void FindNearest()
    {
        MinY = FartherThanAny;
        for (var i = 0; i < Teker.Length; i++)
        {
            basposworld[i] = Teker[i].Position;
            var distance = Vector3.Distance(basposworld[i], lastContact);
            if (distance < MinY)
                (MinY, deger, Min) = (distance, i, Teker[i]);
        }
    }
}
