namespace TwinRuts.Game.Vehicle;

/// <summary>
/// A tree that the winch can be hooked to, and that can be felled. The rope is tied where this object stands.
/// The trees of a group are siblings, and only one of them holds the rope at a time.
/// </summary>
public sealed partial class Agac_SON : Component
{
    private const float Reach = 25;
    private const float FallSeconds = 3.5f;

    /// <summary>The truck body that is pulled.</summary>
    public required SceneObject Truck;

    /// <summary>The hook point on the truck, which draws the rope.</summary>
    public required SceneObject Truck_forward;

    /// <summary>The seconds between two proximity checks.</summary>
    public float _sayi;

    /// <summary>The hook button, shown over the tree.</summary>
    public Button Target = null!;

    /// <summary>The hook button follows the tree on the screen.</summary>
    private bool esle;

    /// <summary>The proximity check may go on.</summary>
    private bool izin = true;

    private SceneObject PhysicalTree => Owner.Child(WinchTreeParts.Physical);

    /// <summary>What is shown from far away, and once the tree is felled.</summary>
    private SceneObject StaticTree => Owner.Child(WinchTreeParts.Static);

    /// <summary>What only a standing tree has.</summary>
    private SceneObject Trimming => Owner.Child(WinchTreeParts.Trimming);

    /// <summary>Starts the proximity check.</summary>
    public void Baslat() => Run(Zubra());

    protected override void OnLateFrame()
    {
        if (esle && Camera.Main(Scene) is { } camera)
            Target.Owner.Get<UiRect>().ScreenPosition = camera.ToScreen(Owner.Position);
        if (Tiklandi)
            WorkRope();
    }

    /// <summary>The proximity check.</summary>
    private IEnumerable<Wait> Zubra()
    {
        while (izin)
        {
            yield return Wait.Seconds(_sayi);
            if (Vector3.Distance(Owner.Position, Truck.Position) < Reach)
                Offer();
            else
                Withdraw();
            if (PhysicalTree.TryGet<ConfigurableJoint>() is null)
                Run(yok());
        }
    }

    private void Offer()
    {
        if (
            Camera.Main(Scene)?.ToViewport(PhysicalTree.Position) is
            { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }
        )
            ShowTree(physical: true);
        var available = Store.GetInt(Keys.WinchAvailable) == 1;
        Target.Owner.Active = available;
        esle |= available;
    }

    private void Withdraw()
    {
        esle = false;
        ShowTree(physical: false);
        if (scrlacik)
            PutRopeAway();
        scrlacik = Tiklandi = Target.Owner.Active = false;
    }

    /// <summary>The felling: once the tree has had time to fall, its static model lies there in its place.</summary>
    private IEnumerable<Wait> yok()
    {
        izin = false;
        yield return Wait.Seconds(FallSeconds);
        ShowTree(physical: false);
        StaticTree.SetPose(PhysicalTree.Position, PhysicalTree.Rotation);
        Target.Owner.Active = Trimming.Active = false;
    }

    private void ShowTree(bool physical) => (PhysicalTree.Active, StaticTree.Active) = (physical, !physical);
}
