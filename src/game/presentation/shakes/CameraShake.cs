/*
 * Four noise runs, made at start, are stepped once a frame and summed into an offset on x and y,
 * while z keeps its start value.
 */
namespace TwinRuts.Game.Presentation;

/// <summary>Makes its object wander around its start position, slowly on a large scale and fast on a small one.</summary>
public sealed class CameraShake : Component
{
    public float bigRadius = 3;
    public float bigSpeed = 0.5f;
    public float smallRadius = 0.5f;
    public float smallSpeed = 2;

    private Vector3 initPos;
    private Noise noiseBigX = null!;
    private Noise noiseBigY = null!;
    private Noise noiseSmallX = null!;
    private Noise noiseSmallY = null!;

    protected override void OnStart()
    {
        // Read once: each frame rebuilds the position from it, so offsets don't pile up and
        // movement from elsewhere is overwritten.
        initPos = Owner.Position;
        (noiseBigX, noiseBigY) = (new Noise(bigSpeed, Random), new Noise(bigSpeed, Random));
        (noiseSmallX, noiseSmallY) = (new Noise(smallSpeed, Random), new Noise(smallSpeed, Random));
    }

    protected override void OnFrame() =>
        Owner.Position =
            initPos + new Vector3(Wander(noiseBigX, noiseSmallX), Wander(noiseBigY, noiseSmallY), 0);

    /// <summary>
    /// With the default radii an axis strays at most about 3 + 0.5 = 3.5.
    /// </summary>
    private float Wander(Noise big, Noise small) =>
        big.Step(Time.FrameTime) * bigRadius + small.Step(Time.FrameTime) * smallRadius;

    /// <summary>A smooth run of values from -1 to 1.</summary>
    private sealed class Noise(float speed, RandomSource random)
    {
        /// <summary>
        /// Random starts keep runs of equal speed from moving in step.
        /// </summary>
        private Vector2 seed = new(random.Range(0f, 1f), random.Range(0f, 1f));

        public float Step(float seconds)
        {
            seed += Vector2.One * speed * seconds;
            // Maps noise of about 0 to 1 onto -1 to 1: 0.75 gives 0.5.
            return 2 * Engine.Noise.Perlin(seed.X, seed.Y) - 1;
        }
    }
}
