/*
 * Tests the parts of rendering that can be checked by their numbers, without drawing anything.
 * Culling, shadow placement, quality profiles and sample counts are worked out from plain values
 * and compared. The cache test uses memory streams in place of graphics copies, because a stream
 * shows whether it has been disposed.
 */
using TwinRuts.Desktop.Rendering;

namespace TwinRuts.Tests.Desktop.Rendering;

public sealed class RenderingTests
{
    [Theory]
    [InlineData(0, 10, 1, true)]
    [InlineData(12, 10, 1.5f, true)]
    [InlineData(13, 10, 1, false)]
    [InlineData(0, -5, 1, false)]
    [InlineData(0, -5, 50, true)]
    [InlineData(0, 102, 1, false)]
    public void OnlyBoxesWhollyOutOfViewAreCulled(float x, float z, float extent, bool seen)
    {
        // With a right angle of view, half the visible width equals the depth. A box at x 12, z 10
        // with extent 1.5 reaches from x 10.5 and back to z 11.5, so a corner is in view; at x 13
        // with extent 1, x 12 lies outside depth 11.
        var frustum = new Frustum(
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.3f, 100)
        );

        Assert.Equal(seen, frustum.Touches(new Vector3(x, 0, z), new Vector3(extent)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10_000)]
    public void APointKeepsItsPlaceInItsShadowTexelAsTheCameraMoves(float distance)
    {
        const int Texels = 1024;
        var sun = Rotations.Facing(new Vector3(0.36f, -0.8f, 0.48f));
        var point = new Vector3(distance + 2, 0, 1);
        var places = Enumerable
            .Range(0, 30)
            .Select(frame =>
            {
                var eye = new Vector3(distance + frame * 0.137f, 2 + frame * 0.01f, -6);
                var forward = Vector3.Normalize(new Vector3(frame * 0.01f, -0.2f, 1));
                var area = new ShadowArea(eye, forward, sun, radius: 14, Texels);
                return Vector3.Transform(point - eye, area.ToMap).AsVector2() * Texels;
            })
            .ToList();

        // Makes sure the point really crossed texels, or the check below would prove nothing.
        Assert.NotEqual(Vector2.Round(places[0]), Vector2.Round(places[^1]));
        // Only whole-texel shifts are allowed: a shift of 3.01 leaves 0.01 and passes, while 3.5
        // leaves 0.5 and fails.
        Assert.All(
            places,
            place => Assert.InRange((place - places[0] - Vector2.Round(place - places[0])).Length(), 0, 0.02f)
        );
    }

    [Fact]
    public void EveryPairOfGraphicsAndShadowLevelsDrawsADifferentPicture()
    {
        var levels = Enum.GetValues<SettingLevel>();
        // Without shadow taps the map size cannot show, so it is set to 0; otherwise two profiles
        // that draw alike would count as distinct.
        var pictures =
            from level in levels
            from shadows in levels
            let profile = QualityProfile.Of(new() { Level = level, ShadowResolution = shadows })
            select profile.ShadowTaps > 0 ? profile : profile with { ShadowTexels = 0 };

        Assert.Distinct(pictures);
    }

    [Theory]
    [InlineData(8, 8, 8)]
    [InlineData(8, 16, 8)]
    [InlineData(8, 4, 4)]
    [InlineData(4, 16, 4)]
    [InlineData(null, 16, 4)]
    public void EightSamplesAreDrawnWhereTheDriverOffersThem(int? asked, int offered, int drawn)
    {
        var profile = QualityProfile.Of(new() { Level = SettingLevel.High, AntiAliasing = asked });

        Assert.Equal(Smoothing.Multisampling, profile.Smoothing);
        Assert.Equal(drawn, SmoothingPass.SamplesOffered(profile.Samples, offered));
    }

    [Fact]
    public void CopiesAreFreedOnlyOnceNothingUsesThem()
    {
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream());
        var (drawn, outOfView, gone) = (cache["drawn"], cache["out of view"], cache["gone"]);

        // Asking for a copy or calling Keep renews it on each pass, while "gone" is left alone for
        // longer than the patience of two sweeps.
        for (var sweep = 0; sweep < 5; sweep++)
        {
            Assert.Same(drawn, cache["drawn"]);
            cache.Keep("out of view");
            cache.Sweep(patience: 2);
        }

        Assert.Equal([true, true, false], [drawn.CanRead, outOfView.CanRead, gone.CanRead]);
        Assert.NotSame(gone, cache["gone"]);
    }
}
