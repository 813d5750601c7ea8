namespace TwinRuts.Game.Presentation;

// The distance from the target, and keeping out of obstacles.
public sealed partial class bl_CameraOrbitx
{
    private const float LeastDistance = 1;
    private const float RestoreSeconds = 0.4f;
    private const int ObstacleMask = 1 << PhysicsLayer.Loose;

    /// <summary>The requested distance.</summary>
    private float distance;

    /// <summary>The requested distance before an obstacle shortened it.</summary>
    private float LastDistance;

    private bool haveHit;

    /// <summary>The applied distance, which follows the requested one.</summary>
    public float Distance = 5;

    /// <summary>The least and the greatest requested distance.</summary>
    public Vector2 DistanceClamp = new(1.5f, 5);

    public float ScrollSensitivity = 5;
    public float ZoomSpeed = 7;
    public bool DetectCollision = true;
    public float CollisionRadius = 2;

    /// <summary>Jumps in front of an obstacle rather than gliding there.</summary>
    public bool TeleporOnHit = true;

    /// <summary>Zooms in as a pinch of this size would.</summary>
    public void SetZoom(float value) => distance += value * -0.5f * ScrollSensitivity;

    /// <summary>Adds to the requested distance.</summary>
    public void SetStaticZoom(float value) => distance += value;

    private float Limited(float length) => Math.Clamp(length, DistanceClamp.X, DistanceClamp.Y);

    private void Zoom(SceneObject target)
    {
        distance = Limited(distance - ScrollWheel * ScrollSensitivity);
        if (DetectCollision)
            ProbeForObstacle(target.Position);
        distance = MathF.Max(distance, LeastDistance);
        if (!(DetectCollision && haveHit && TeleporOnHit))
            Distance = Ease.Lerp(Distance, distance, Ease.Smooth(Time.FrameTime * ZoomSpeed));
    }

    private void ProbeForObstacle(Vector3 from)
    {
        var direction = Vector3.Normalize(Owner.Position - from);
        if (!Physics.CastSphere(from, CollisionRadius, direction, out var hit, distance, ObstacleMask))
        {
            After(RestoreSeconds, RestoreDistance);
            return;
        }

        if (!haveHit)
            (haveHit, LastDistance) = (true, distance);
        distance = Limited(hit.Distance);
        if (TeleporOnHit)
            Distance = distance;
    }

    private void RestoreDistance()
    {
        if (haveHit)
            (haveHit, distance) = (false, LastDistance);
    }
}
