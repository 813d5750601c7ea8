using TwinRuts.Content.Art;
using TwinRuts.Content.Drivers.Characters;

namespace TwinRuts.Content.Drivers;

/// <summary>One driver's meshes, each drawn when first needed.</summary>
public sealed class DriverModel
{
    private readonly Mesh[] limbs;

    internal DriverModel(Character character)
    {
        limbs = [.. Skeleton.Bones.Select(bone => MeshBuilder.Lazy(kit => character.Draw(kit, bone.Limb)))];
        SeatedBody = MeshBuilder.Lazy(DrawSeatedBody);
    }

    /// <summary>Where the head's joint is on <see cref="SeatedBody"/>.</summary>
    public static Vector3 SeatedNeck { get; } = Skeleton.Placement(Limb.Head, DriverPose.Seated).Translation;

    /// <summary>What shows above a truck's doors, but for the head, as one mesh about the pelvis.</summary>
    public Mesh SeatedBody { get; }

    /// <summary>A limb about its joint.</summary>
    public Mesh Mesh(Limb limb) => limbs[(int)limb];

    private void DrawSeatedBody(MeshBuilder kit)
    {
        foreach (var limb in Enum.GetValues<Limb>().Except([Limb.Head, Limb.LeftShin, Limb.RightShin]))
        {
            using (kit.Within(Skeleton.Placement(limb, DriverPose.Seated)))
                kit.Append(Mesh(limb).Data);
        }
    }
}
