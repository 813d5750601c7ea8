/*
 * Builds a figure holding a flag and keeps it waving through a looping animation clip. The clip
 * calls Wave with its time, and Wave sets three limbs afresh from that alone. Add returns the
 * topmost object, so that the caller can tag it.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Drivers;

namespace TwinRuts.Content.Duel;

/// <summary>The mechanic who stands by the start line and waves the trucks off.</summary>
internal static class Starter
{
    /// <summary>
    /// An index into DriverCatalogue.All.
    /// </summary>
    private const int Mechanic = 1;
    private const float WaveSeconds = 0.9f;

    private static readonly Vector3 Place = new(5.2f, 0, 3);

    /// <summary>A chequered flag whose staff goes on from a hanging forearm.</summary>
    private static readonly Mesh Flag = MeshBuilder.Lazy(kit =>
    {
        const float Square = 0.11f;
        kit.Tube(new(0, -0.1f, 0), new(0, -0.82f, 0), 0.015f, Palette.Wood);
        for (var across = 0; across < 4; across++)
        {
            // Half a square of offset sets the first column's edge on the staff, and the four
            // columns reach 0.44 out. An even sum of column and row gives white, so neighbours
            // always differ.
            for (var down = 0; down < 3; down++)
                kit.Box(
                    new(0, -0.75f + down * Square, (across + 0.5f) * -Square),
                    new(0.012f, Square, Square),
                    (across + down) % 2 == 0 ? Palette.White : Palette.Charcoal
                );
        }
    });

    public static SceneObject Add(Scene scene)
    {
        var starter = scene.AddRoot("Starter", Place);
        starter.LocalEulerAngles = new Vector3(0, 110, 0);
        starter.LocalScale = new Vector3(1.2f);
        var figure = DriverFigure.Build(starter, DriverCatalogue.All[Mechanic].Model, DriverPose.Waving);
        figure[Limb.RightForearm].AddModel("Flag", Flag);
        var wave = new AnimationClip("Wave", WaveSeconds, (_, seconds) => Wave(figure, seconds))
        {
            Loops = true,
        };
        starter.Add(new Animator { Controller = new(new AnimatorState(wave)) });
        return starter;
    }

    private static void Wave(DriverFigure figure, float seconds)
    {
        // One whole sine wave per clip, so the loop closes without a jump: 0 at the start, 1 at
        // 0.225 seconds, -1 at 0.675 and 0 again at 0.9. The upper arm thus swings between 98 and
        // 126 degrees.
        var swing = MathF.Sin(seconds / WaveSeconds * MathF.Tau);
        figure[Limb.Torso].LocalRotation = Rotations.Euler(5 * swing, 0, 0);
        figure[Limb.RightUpperArm].LocalRotation = Rotations.Euler(112 + 14 * swing, 0, 12);
        figure[Limb.RightForearm].LocalRotation = Rotations.Euler(24 + 22 * swing, 0, 0);
    }
}
