namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>Where the extra parts are bolted on.</summary>
/// <param name="Nose">The foot of the bull bar's near upright.</param>
/// <param name="RoofFront">The middle of the light bar's base.</param>
/// <param name="Wing">The foot of the wing's near post.</param>
/// <param name="Stack">The foot of the near exhaust stack.</param>
/// <param name="Flag">The foot of the flag's whip.</param>
internal sealed record PartMounts(Vector3 Nose, Vector3 RoofFront, Vector3 Wing, Vector3 Stack, Vector3 Flag);
