using TwinRuts.Content.Art;

namespace TwinRuts.Content.Drivers;

/// <summary>A driver without physics, as a tree of limbs named after <see cref="Limb"/> that can be posed and animated.</summary>
public sealed class DriverFigure
{
    private readonly SceneObject[] limbs = new SceneObject[Skeleton.Bones.Count];

    private DriverFigure(SceneObject root, DriverModel model)
    {
        Root = root;
        foreach (var bone in Skeleton.Bones)
        {
            var holder = bone.Parent is { } parent ? this[parent] : root;
            limbs[(int)bone.Limb] = holder.AddModel(bone.Limb.ToString(), model.Mesh(bone.Limb));
            this[bone.Limb].LocalPosition = bone.Joint;
        }
    }

    public SceneObject Root { get; }

    public SceneObject this[Limb limb] => limbs[(int)limb];

    /// <summary>Adds a figure that faces +x. Its origin is under its soles, or at its pelvis when it is seated.</summary>
    public static DriverFigure Build(
        SceneObject parent,
        DriverModel model,
        DriverPose pose,
        string name = "Driver"
    )
    {
        var figure = new DriverFigure(parent.AddChild(name), model);
        if (pose != DriverPose.Seated)
            figure[Limb.Pelvis].LocalPosition = new(0, Skeleton.HipHeight, 0);
        figure.Strike(pose);
        return figure;
    }

    private void Strike(DriverPose pose)
    {
        foreach (var bone in Skeleton.Bones)
            this[bone.Limb].LocalRotation = pose[bone.Limb];
    }
}
