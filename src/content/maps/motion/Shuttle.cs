namespace TwinRuts.Content.Maps;

/// <summary>Carries its object along a path of evenly spaced points, and starts again from the first.</summary>
/// <param name="speed">In metres a second, as the crow flies.</param>
/// <param name="lead">The share of the way at which it sets out.</param>
public sealed class Shuttle(Vector3[] path, float speed, float lead) : Component
{
    private readonly float seconds = Vector3.Distance(path[0], path[^1]) / speed;
    private float share = lead;

    /// <summary>Turns the object's x axis the way it is going.</summary>
    public bool Steers { get; init; }

    protected override void OnFrame()
    {
        share = (share + Time.FrameTime / seconds) % 1;
        var place = share * (path.Length - 1);
        Owner.LocalPosition = At(place);
        if (!Steers)
            return;
        var way = Vector3.Normalize(At(place + 0.5f) - At(place - 0.5f));
        Owner.LocalEulerAngles = Vector3.RadiansToDegrees(
            new Vector3(0, MathF.Atan2(-way.Z, way.X), MathF.Asin(way.Y))
        );
    }

    private Vector3 At(float place)
    {
        var leg = Math.Clamp((int)place, 0, path.Length - 2);
        return Vector3.Lerp(path[leg], path[leg + 1], place - leg);
    }
}
