namespace TwinRuts.Content.Maps;

/// <summary>Drifts its object to and fro about its parent, by at most <paramref name="reach"/> either way.</summary>
public sealed class Sway(Vector3 reach, float seconds) : Component
{
    private float turn;

    protected override void OnFrame()
    {
        turn = (turn + Time.FrameTime / seconds) % 1;
        Owner.LocalPosition = reach * float.SinPi(2 * turn);
    }
}
