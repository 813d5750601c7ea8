using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Maps;

/// <summary>Parts of props that turn.</summary>
public static class Spinners
{
    /// <summary>Adds a mesh that turns about an axis through its hub: z for sails and wheels that face the camera.</summary>
    public static SceneObject Add(
        SceneObject stand,
        Mesh mesh,
        Vector3 hub,
        float degreesPerSecond,
        RotationAxis axis = RotationAxis.Zaxis
    )
    {
        var spinner = stand.AddModel("Spinner", mesh);
        spinner.LocalPosition = hub;
        spinner.Get<MeshRenderer>().CastsShadow = false;
        spinner.Add(new SimpleRotate { selectedAxis = axis, speed = degreesPerSecond });
        return spinner;
    }
}
