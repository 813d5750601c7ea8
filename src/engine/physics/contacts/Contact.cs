namespace TwinRuts.Engine.Physics;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Points away from <paramref name="Other"/>.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>How far a contact or an overlap has come.</summary>
internal enum TouchPhase
{
    Begin,
    Stay,
    End,
}
