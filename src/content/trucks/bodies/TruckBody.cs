using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>
/// The shape of a truck above its axles, in chassis space. Whatever comes in pairs is given for the camera's
/// side (negative z) and mirrored.
/// </summary>
internal abstract class TruckBody
{
    /// <summary>Where the cab is wide enough the driver sits toward the camera, out from under the roof.</summary>
    protected const float SeatZ = -0.08f;

    public abstract Vector3 Seat { get; }

    public abstract Lamp HeadLamp { get; }

    public abstract Lamp TailLamp { get; }

    public abstract PartMounts Mounts { get; }

    public abstract StickerPanels Panels { get; }

    public virtual Vector3 Exhaust => new(-1.17f, 0.11f, -0.2f);

    public Lamp ReverseLamp => new(NumberPlate with { Z = -0.16f }, new(0.08f, 0.06f, 0.06f));

    private Vector3 NumberPlate => TailLamp.Position with { Z = 0 };

    public void Draw(MeshBuilder kit, Livery livery)
    {
        kit.Undercarriage(livery);
        kit.TailPipes(Exhaust);
        kit.Controls(Seat);
        kit.Lamps(HeadLamp, Palette.Cream);
        kit.Lamps(TailLamp, Palette.Red.Shaded(0.6f));
        kit.Lamps(ReverseLamp, Palette.Steel);
        kit.NumberPlate(NumberPlate);
        DrawBodywork(kit, livery);
    }

    protected abstract void DrawBodywork(MeshBuilder kit, Livery livery);
}
