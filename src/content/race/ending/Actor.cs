using TwinRuts.Content.Art;
using TwinRuts.Content.Drivers;

namespace TwinRuts.Content.Race;

/// <summary>What a driver does on the ending stage. Each performance poses him for a moment in seconds.</summary>
internal sealed class Actor(DriverFigure figure) : Component
{
    /// <summary>Where he stands or sits, unless he is pushing the truck.</summary>
    public static readonly Vector3 Mark = new(1.25f, 0, -1.15f);

    /// <summary>Radians a second of his heaves, which the truck answers.</summary>
    public const float HeaveRate = 5;

    private const float FacingCamera = 80;
    private const float Size = 1.2f;

    private SceneObject? trophy;

    protected override void OnSetUp() => Owner.LocalScale = new Vector3(Size);

    /// <summary>Jumps for joy on the podium, with the cup held high.</summary>
    public void Cheer(float seconds)
    {
        var jump = MathF.Abs(MathF.Sin(seconds * 4.5f));
        var crouch = 1 - MathF.Min(1, jump * 2.5f);
        var lift = EndingProps.PodiumHeight + 0.22f * jump - 0.05f * crouch;
        Stand(Mark + lift * Vector3.UnitY, FacingCamera + 14 * MathF.Sin(seconds * 1.5f));
        Bend(Limb.Head, 0, 0, 8 * jump);
        Arms(spread: 112 + 22 * jump, swing: 10, elbow: 0);
        Legs(spread: 6 + 14 * jump, swing: 32 * crouch, knee: 60 * crouch + 20 * jump);
        trophy ??= HandOverTrophy();
        trophy.Rotation = Rotations.Euler(0, 0, 12);
    }

    /// <summary>Hangs his head and scuffs the ground with one foot.</summary>
    public void Sulk(float seconds)
    {
        var sigh = MathF.Sin(seconds * 1.8f);
        Stand(Mark, FacingCamera + 25);
        Bend(Limb.Torso, 0, 0, -14 - 3 * sigh);
        Bend(Limb.Head, 0, 16 * MathF.Sin(seconds * 3), -18 - 3 * sigh);
        Arms(spread: 8, swing: 16 + 3 * sigh, elbow: 5);
        Legs(spread: 3, swing: 0, knee: 0);
        var scuff = MathF.Sin(seconds * 3.6f);
        Bend(Limb.RightThigh, 5, 0, 12 + 24 * scuff);
        Bend(Limb.RightShin, 0, 0, -32 + 22 * scuff);
    }

    /// <summary>Sits on the ground, propped on his arms, with his head swimming.</summary>
    public void SitDazed(float seconds)
    {
        var (sin, cos) = MathF.SinCos(seconds * 3.2f);
        Stand(Mark + (0.08f - Skeleton.HipHeight) * Size * Vector3.UnitY, FacingCamera + 15);
        Bend(Limb.Torso, 7 * sin, 0, 10 + 5 * cos);
        Bend(Limb.Head, 15 * sin, 0, 11 * cos - 6);
        Arms(spread: 28, swing: -35, elbow: 10);
        Bend(Limb.LeftThigh, 0, -28, 88);
        Bend(Limb.RightThigh, 0, 28, 88);
    }

    /// <summary>Leans into the back of the truck, and his boots slip.</summary>
    public void Push(float seconds)
    {
        var stride = MathF.Sin(seconds * HeaveRate);
        Stand(new Vector3(-1.46f + 0.025f * stride, -0.04f, -0.3f), 0);
        Bend(Limb.Pelvis, 0, 0, -34);
        Bend(Limb.Head, 0, 45, 14);
        Arms(spread: 6, swing: 125, elbow: 22 + 8 * stride);
        Stride(Limb.LeftThigh, Limb.LeftShin, seconds * HeaveRate);
        Stride(Limb.RightThigh, Limb.RightShin, seconds * HeaveRate + MathF.PI);
    }

    private SceneObject HandOverTrophy()
    {
        var cup = figure[Limb.RightForearm].AddModel("Trophy", EndingProps.Trophy);
        cup.LocalPosition = new Vector3(0, -0.17f, 0);
        return cup;
    }

    private void Stand(Vector3 place, float heading) =>
        Owner.SetLocalPose(place, Rotations.Euler(0, heading, 0));

    private void Bend(Limb limb, float x, float y, float z) =>
        figure[limb].LocalRotation = Rotations.Euler(x, y, z);

    private void Arms(float spread, float swing, float elbow)
    {
        Bend(Limb.LeftUpperArm, -spread, 0, swing);
        Bend(Limb.RightUpperArm, spread, 0, swing);
        Bend(Limb.LeftForearm, 0, 0, elbow);
        Bend(Limb.RightForearm, 0, 0, elbow);
    }

    private void Legs(float spread, float swing, float knee)
    {
        Bend(Limb.LeftThigh, -spread, 0, swing);
        Bend(Limb.RightThigh, spread, 0, swing);
        Bend(Limb.LeftShin, 0, 0, -knee);
        Bend(Limb.RightShin, 0, 0, -knee);
    }

    private void Stride(Limb thigh, Limb shin, float phase)
    {
        Bend(thigh, 0, 0, 34 + 36 * MathF.Sin(phase));
        Bend(shin, 0, 0, -25 - 40 * MathF.Max(0, MathF.Cos(phase)));
    }
}
