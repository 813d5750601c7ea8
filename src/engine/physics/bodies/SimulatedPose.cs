namespace TwinRuts.Engine.Physics;

/// <summary>A component through which the simulation places its object.</summary>
public abstract class SimulatedPose : Component
{
    /// <summary>Places the object part of the way, 0 to 1, from the step before last to the last step.</summary>
    internal abstract void Show(float blend);
}
