/*
 * Checks the truck models and how they are put together for display. The catalogue tests run over
 * each truck and measure its meshes: the triangle total, the extent, and that none is empty. The
 * other two build a standing truck in a bare scene, then dress it from the store or move a hub,
 * and read the result from the scene objects. Those lookups go by child index, so they depend on
 * the order in which the truck is built.
 */
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Trucks;

namespace TwinRuts.Tests.Content.Trucks;

public sealed class FleetTests
{
    public static TheoryData<int> Trucks => [.. Enumerable.Range(0, TruckCatalogue.All.Count)];

    [Theory]
    [MemberData(nameof(Trucks))]
    public void ATruckWithWheelsAndAnyDriverKeepsToItsShareOfTheTriangles(int truck)
    {
        const int Budget = 5300;
        var model = TruckCatalogue.All[truck].Model;
        // Takes the heaviest of the four wheel styles, as the driver below is the heaviest of all,
        // so the total is the worst combination a player can put together.
        var wheel = Enumerable.Range(1, 4).Max(style => Triangles(model.Wheel(style)));
        var driver = DriverCatalogue.All.Max(entry =>
            Triangles(entry.Model.SeatedBody, entry.Model.Mesh(Limb.Head))
        );

        var total =
            Triangles(model.Body, model.HeadLamps, model.TailLamps)
            + 4 * (wheel + Triangles(model.Spring))
            + 2 * Triangles(model.Axle)
            + driver;

        Assert.InRange(total, 0, Budget);
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void EveryMeshOfATruckIsDrawnAndStaysNearTheTruck(int truck)
    {
        var model = TruckCatalogue.All[truck].Model;

        Assert.All<Mesh>(
            [model.Body, model.ReverseLamps, .. model.Stickers, .. model.Parts],
            mesh =>
            {
                Assert.NotEmpty(mesh.Data.Indices);
                Assert.All(mesh.Data.Vertices, vertex => Assert.InRange(vertex.Position.Length(), 0, 2.4f));
            }
        );
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 1)] // Owned on another truck only.
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    public void ATruckWearsWhatTheStoreSaysItOwns(int fittedStyle, int shownStyle)
    {
        var store = new Preferences();
        store.SetInt("var_teker", fittedStyle);
        // Keys start with the truck's digit and then the style, so 53 is style 3 on truck 5, and
        // 42 is style 2 on truck 4. Truck 5 also owns 59, yet a fitted 9 must fall back to style
        // 1.
        foreach (var key in (string[])["53", "42", "59", "50stick", "54stick", "41stick", "52ek_parca"])
            store.SetInt(key, 1);
        SceneObject truck = null!;
        using var driver = new GameDriver().Start(scene =>
            truck = StandingTruck.Build(scene.AddRoot("Garage"), TruckCatalogue.All[5].Model)
        );

        TruckDressing.Fit(truck, store, truck: 5);

        // Child 0 of a wheel stays visible beside the chosen style. Stickers and parts, checked
        // below, must likewise follow truck 5's keys and ignore 41stick.
        Assert.All(truck.Child(1).Children, wheel => Assert.Equal([0, shownStyle], Shown(wheel)));
        Assert.Equal([0, 4], Shown(truck.Child(0).Child(2)));
        Assert.Equal([2], Shown(truck.Child(0).Child(3)));
    }

    [Fact]
    public void ASpringShortensAndItsFootFollowsWhenTheHubRisesUnderAPitchedTruck()
    {
        SceneObject truck = null!;
        using var driver = new GameDriver().Start(scene =>
            truck = StandingTruck.Build(scene.AddRoot("Garage"), TruckCatalogue.All[0].Model)
        );
        var spring = driver.Find<SuspensionView>().Owner.Child(0);
        // Both heights are noted before the truck is pitched and the hub raised, as they are the
        // baseline for the checks below.
        var (foot, top) = (spring.LocalPosition.Y, Top());

        truck.EulerAngles = new(0, 0, 40);
        truck.Child(TruckRig.WheelGroup).Child(0).LocalPosition += new Vector3(0, 0.15f, 0);
        driver.Frames();

        // The foot must rise by the hub's full 15 cm while the top stays where it was, which is
        // only possible if the spring gets shorter.
        Assert.Equal(foot + 0.15f, spring.LocalPosition.Y, 0.001f);
        Assert.Equal(top, Top(), 0.005f);

        // Goes from the spring's own space through the world into the truck's, so the pitch of 40°
        // cancels out and only a real shift of the top shows.
        float Top() =>
            truck.ToLocal(spring.ToWorld(new(0, spring.Get<MeshRenderer>().Mesh.Data.Bounds.Max.Y, 0))).Y;
    }

    /// <summary>
    /// Three indices make one triangle, so shared vertices do not lower the count.
    /// </summary>
    private static int Triangles(params Mesh[] meshes) => meshes.Sum(mesh => mesh.Data.Indices.Length / 3);

    /// <summary>
    /// Gives the sibling indices of the active children, so tests can compare what is visible with
    /// a plain list of numbers.
    /// </summary>
    private static IEnumerable<int> Shown(SceneObject holder) =>
        holder.Children.Where(child => child.Active).Select(child => child.SiblingIndex);
}
