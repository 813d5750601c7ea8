namespace TwinRuts.Game.Vehicle;

/// <summary>A boost flame: goes out by itself a few seconds after it is lit.</summary>
public sealed class nitro_efekt() : SelfHiding(seconds: 5);
