/*
 * Keeps an object's pose relative to its parent and works out the world matrix and rotation only
 * when they are read. Setters store local values and mark the subtree stale; the next read goes
 * through UpdateWorld, which brings the parent up to date first. World-space setters convert to
 * the parent's space before storing. SetLocalPose also notifies live components in a running
 * scene, while scale changes and PlaceQuietly do not.
 */
namespace TwinRuts.Engine.Scenes;

// Space: x runs along the track, y up, z away from the camera. An object's forward axis is +z.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    /// <summary>
    /// Out of date while worldIsStale is true, as is worldRotation, so both are read after
    /// UpdateWorld.
    /// </summary>
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
        set => LocalRotation = RelativeToParent(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down to this object.</summary>
    internal Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorld();
            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Subtracting first keeps the precision far down the track.
        var axes = WorldMatrix with
        {
            Translation = Vector3.Zero,
        };
        // Inversion fails when a scale here or above is zero, and the result is then (0, 0, 0).
        // For an unrotated object at x = 10 with scale 2, world x = 12 gives (12 - 10) / 2 = 1.
        return Matrix4x4.Invert(axes, out var inverse)
            ? Vector3.Transform(worldPoint - Position, inverse)
            : default;
    }

    /// <summary>
    /// Passing both parts together causes one round of OnMoved, where setting Position and then
    /// Rotation can cause two.
    /// </summary>
    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(Parent?.ToLocal(position) ?? position, RelativeToParent(rotation));

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (position == localPosition && rotation == localRotation)
            return;
        (localPosition, localRotation) = (position, rotation);
        // Comes before the announcement, so that OnMoved reads the new world pose.
        MarkStale();
        if (ActiveWithParents && Scene.IsRunning)
            AnnounceMove();
    }

    /// <summary>Turns about the object's own axes by Euler angles in degrees.</summary>
    public void Turn(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(angles));

    public void LookAt(Vector3 target) => Rotation = Rotations.Facing(target - Position);

    /// <summary>Sets the world pose without telling the components: for the simulation's own results.</summary>
    internal void PlaceQuietly(Vector3 position, Quaternion rotation)
    {
        localPosition = Parent?.ToLocal(position) ?? position;
        localRotation = RelativeToParent(rotation);
        // Needed even if the local values come out unchanged, since SetParent has just swapped the
        // parent and the scale.
        MarkStale();
    }

    /// <summary>
    /// Solves world = parent * local for local; the conjugate inverts a unit quaternion. A parent
    /// at 90° about y and a wanted 120° give 30°.
    /// </summary>
    private Quaternion RelativeToParent(Quaternion rotation) =>
        Quaternion.Normalize(Parent is null ? rotation : Quaternion.Conjugate(Parent.Rotation) * rotation);

    private void AnnounceMove()
    {
        foreach (var component in components)
        {
            if (component.IsLive)
                component.OnMoved();
        }
        foreach (var child in children)
        {
            // The child's own switch is enough, as the walk starts from an object that is on with
            // all its parents.
            if (child.Active)
                child.AnnounceMove();
        }
    }

    /// <summary>Everything below a stale object is stale already, so the walk stops there.</summary>
    private void MarkStale()
    {
        // Relies on UpdateWorld refreshing the parent whenever it refreshes a child.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    private void UpdateWorld()
    {
        if (!worldIsStale)
            return;
        worldIsStale = false;
        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        world.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is null)
            return;
        // Must precede the next line: reading WorldMatrix refreshes the parent, and only then is
        // its worldRotation field current.
        world *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * localRotation;
    }
}
