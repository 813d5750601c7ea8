namespace TwinRuts.Game.Vehicle;

// The rope: hooking, pulling, snapping and cutting.
public sealed partial class Agac_SON
{
    private const float RopeWidth = 0.2f;
    private const float LongestRope = 100;

    /// <summary>Newtons for each metre of rope and each square second of the frame, at full pull.</summary>
    private const float Strength = 5e6f;

    /// <summary>The vector from the truck to the tree.</summary>
    public float x,
        y,
        z;

    /// <summary>The slider that sets the pull.</summary>
    public required ScrollBar Scrool;

    /// <summary>The cut button.</summary>
    public required Button halatkapa;

    /// <summary>This tree's place among its siblings.</summary>
    public int deger;

    /// <summary>The rope is attached to this tree.</summary>
    public bool Tiklandi;

    /// <summary>This tree has shown the slider and the cut button.</summary>
    private bool scrlacik;

    /// <summary>The rope is still to be given its width.</summary>
    private bool Space;

    private LineRenderer Rope => Truck_forward.Get<LineRenderer>();

    /// <summary>The hook button's handler: attaches the rope.</summary>
    public void Click()
    {
        Scrool.Value = 0;
        ReleaseSiblings();
        StretchRope();
        Space = Tiklandi = scrlacik = true;
        ShowControls(true);
    }

    /// <summary>The cut button's handler: detaches the rope.</summary>
    public void Halat_Kapat()
    {
        PutRopeAway();
        Scrool.Value = 0;
    }

    /// <summary>They give up the controls too, or one left behind would later hide a rope that is not its own.</summary>
    private void ReleaseSiblings()
    {
        foreach (var (index, sibling) in Owner.Parent!.Children.Index())
        {
            var tree = sibling.Get<Agac_SON>();
            if (index != deger)
                tree.Tiklandi = tree.scrlacik = false;
        }
    }

    private void WorkRope()
    {
        if (!Physics.CastRay(Owner.Position, Truck.Position - Owner.Position, out var first, LongestRope))
            return;
        if (first.Object.Layer != PhysicsLayer.TruckBody)
        {
            PutRopeAway();
            return;
        }
        if (Space)
            (Rope.Width, Space) = (RopeWidth, false);
        StretchRope();
        Pull();
    }

    private void Pull()
    {
        var toTree = Owner.Position - Truck.Position;
        (x, y, z) = (toTree.X, toTree.Y, toTree.Z);
        var force = toTree * (Scrool.Value * Strength * Time.FrameTime * Time.FrameTime);
        Truck.Get<RigidBody>().AddForceAt(force, Truck.Position);
    }

    private void StretchRope() => (Rope.From, Rope.To) = (Owner.Position, Truck_forward.Position);

    private void PutRopeAway()
    {
        (Tiklandi, Rope.Width) = (false, 0);
        ShowControls(false);
    }

    private void ShowControls(bool shown) => Scrool.Owner.Active = halatkapa.Owner.Active = shown;
}
