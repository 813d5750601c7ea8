namespace TwinRuts.Playtest;

/// <summary>When the autopilot presses the lane button.</summary>
public enum LaneHabit
{
    /// <summary>For coins, gems and cans, and to avoid hazards.</summary>
    Chase,

    /// <summary>Never.</summary>
    Keep,

    /// <summary>Whenever it can, even in the air: a trial of the lane change itself.</summary>
    Weave,
}
