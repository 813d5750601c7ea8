/*
 * Advances a beat that wraps at 1 and maps it to half a sine, so y goes from 0 up to the height
 * and back.
 */
namespace TwinRuts.Content.Maps;

/// <summary>Bounces its object on the spot.</summary>
public sealed class Hop(float height, float perSecond) : Component
{
    private float beat;

    protected override void OnFrame()
    {
        beat = (beat + Time.FrameTime * perSecond) % 1;
        Owner.LocalPosition = Owner.LocalPosition with { Y = height * float.SinPi(beat) };
    }
}
