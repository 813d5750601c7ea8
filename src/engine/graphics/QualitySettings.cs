namespace TwinRuts.Engine.Graphics;

public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>How much work goes into the picture. These outlast a scene.</summary>
public sealed class QualitySettings
{
    public QualityLevel Level { get; set; } = QualityLevel.Medium;
    public QualityLevel ShadowResolution { get; set; } = QualityLevel.Low;
}
