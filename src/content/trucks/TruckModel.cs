using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks.Bodies;
using TwinRuts.Content.Trucks.Cosmetics;

namespace TwinRuts.Content.Trucks;

/// <summary>One body in one livery: every mesh of a truck, each drawn when first needed, and its mounting points in chassis space.</summary>
public sealed class TruckModel
{
    private readonly Mesh[] wheels;

    internal TruckModel(TruckBody shape, Livery livery)
    {
        Shape = shape;
        Livery = livery;
        Body = MeshBuilder.Lazy(kit => shape.Draw(kit, livery));
        HeadLamps = MeshBuilder.Lazy(kit => kit.LitLens(shape.HeadLamp, Palette.LampLight));
        TailLamps = MeshBuilder.Lazy(kit => kit.LitLens(shape.TailLamp, Palette.Red));
        ReverseLamps = MeshBuilder.Lazy(kit => kit.LitLens(shape.ReverseLamp, Palette.White));
        Spring = MeshBuilder.Lazy(kit => RunningGear.Spring(kit, livery));
        Axle = MeshBuilder.Lazy(kit => RunningGear.Axle(kit, livery));
        wheels = [.. WheelStyles.All.Select(Dressed)];
        Stickers = [.. StickerDesigns.All.Select(Dressed)];
        Parts = [.. ExtraParts.All.Select(Dressed)];

        Mesh Dressed(Cosmetic item) => MeshBuilder.Lazy(kit => item.Draw(kit, shape, livery));
    }

    /// <summary>The paint scheme, for pictures of the truck.</summary>
    public Livery Livery { get; }

    public Mesh Body { get; }

    /// <summary>Both head lamps alight, lying over the body's dull lenses; likewise the other lamps.</summary>
    public Mesh HeadLamps { get; }

    public Mesh TailLamps { get; }

    public Mesh ReverseLamps { get; }

    public Mesh Spring { get; }

    /// <summary>An axle with its links.</summary>
    public Mesh Axle { get; }

    public IReadOnlyList<Mesh> Stickers { get; }

    public IReadOnlyList<Mesh> Parts { get; }

    /// <summary>Where the driver's pelvis goes.</summary>
    public Vector3 Seat => Shape.Seat;

    /// <summary>The mouth of the exhaust on the camera's side; it blows toward -x.</summary>
    public Vector3 Exhaust => Shape.Exhaust;

    /// <summary>The head lamp on the camera's side; its twin has the opposite z. Likewise the tail lamp.</summary>
    public Vector3 HeadLamp => Shape.HeadLamp.Position;

    public Vector3 TailLamp => Shape.TailLamp.Position;

    public float RoofHeight => Shape.Mounts.RoofFront.Y;

    internal TruckBody Shape { get; }

    /// <summary>A whole wheel in style 1 to 4, turning about z, with its face toward -z.</summary>
    public Mesh Wheel(int style) => wheels[style - 1];

    /// <summary>The same body in other colours.</summary>
    public TruckModel Repainted(Livery livery) => new(Shape, livery);
}
