namespace TwinRuts.Game.Vehicle;

/// <summary>What the tuning panel saves.</summary>
public sealed class Data
{
    public const int TextCount = 10;
    public const int SliderCount = 2;

    /// <summary>The texts of the edit fields.</summary>
    public string?[] _vls = null!;

    /// <summary>The values of the sliders.</summary>
    public float[] _flt = null!;
}
