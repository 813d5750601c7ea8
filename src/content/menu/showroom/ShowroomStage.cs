using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Samples;

namespace TwinRuts.Content.Menu.Showroom;

/// <summary>The trucks and the drivers on a podium in the paddock, and the camera that circles them.</summary>
internal static class ShowroomStage
{
    private const float TruckDistance = 5.6f;
    private const float DriverDistance = 2.6f;
    private const float FirstYaw = -32;

    /// <summary>As the camera sees it: the sun goes round with it, so that the truck never shows a dull side.</summary>
    private static readonly Vector3 TowardSun = new(-0.28f, 0.72f, -0.62f);

    /// <summary>
    /// As the camera sees it, right of the truck: the driver goes round with the camera too, so that from every side
    /// he stands beside the truck, clear of its nose and tail, and never before or behind it.
    /// </summary>
    private static readonly Vector3 BesideTheTruck = new(2, 0, 0.1f);

    /// <summary>The middle of the truck, and how far right of it the camera looks while the driver stands beside it.</summary>
    private static readonly Vector3 TruckView = new(0, 0.78f, 0);

    private const float TowardTheDriver = 0.65f;

    public static void Add(Scene scene, SceneObject canvas, Mainmenu menu)
    {
        var sun = scene.AddRoot(ObjectNames.Sun);
        sun.Add(new DirectionalLight { Light = new(0.72f, 0.65f, 0.48f) });

        // The truck is seen from close by, so its shade is lighter than on a map.
        scene.Atmosphere = new()
        {
            AmbientSky = new(0.5f, 0.54f, 0.68f),
            AmbientGround = new(0.54f, 0.45f, 0.38f),
        };

        var stage = scene.AddRoot("Showroom");
        stage.AddModel("Podium", Podium.Mesh);
        Paddock.Add(stage.AddChild("Paddock", new(0, -Podium.Height, 0)));
        AddTrucks(menu.Arabalar = stage.AddChild("Trucks"), menu);

        var truckView = stage.AddChild(
            "Truck view",
            TruckView + Seen(FirstYaw, TowardTheDriver * Vector3.UnitX)
        );
        var orbit = AddCamera(scene, canvas, truckView);
        menu.karakter_yeri = stage.AddChild("Driver's place");
        menu.kamera_nok = stage.AddChild("Driver view", new(0, 0.56f, 0));
        AddDrivers(menu.karakter = menu.karakter_yeri.AddChild("Drivers"), orbit.Owner);
        stage.OnChange(() => menu.karakter_panel.Active, Frame);
        menu.karakter_yeri.ShownWhile(() => !menu.garaj);
        stage.EachFrame(() => orbit.Owner.Get<Camera>().Enabled = !IsCovered(menu));
        stage.EachFrame(KeepSunBehindCamera);
        stage.EachFrame(KeepDriverBeside);
        KeepSunBehindCamera();
        menu.karakter_yeri.LocalPosition = AsCameraSees(BesideTheTruck);

        Vector3 AsCameraSees(Vector3 offset) => Seen(orbit.Owner.EulerAngles.Y, offset);

        void KeepSunBehindCamera() => sun.Rotation = Rotations.Facing(AsCameraSees(-TowardSun));

        void KeepDriverBeside()
        {
            var across = menu.garaj ? 0 : TowardTheDriver;
            truckView.LocalPosition = TruckView + AsCameraSees(across * Vector3.UnitX);
            if (!menu.karakter_panel.Active)
                menu.karakter_yeri.LocalPosition = AsCameraSees(BesideTheTruck);
        }

        void Frame(bool driver)
        {
            menu.Arabalar.Active = !driver;
            menu.karakter_yeri.LocalPosition = driver ? Vector3.Zero : AsCameraSees(BesideTheTruck);
            orbit.Target = driver ? menu.kamera_nok : truckView;
            orbit.DistanceClamp = DistancesAround(driver ? DriverDistance : TruckDistance);
            orbit.SetStaticZoom(driver ? DriverDistance - TruckDistance : TruckDistance - DriverDistance);
        }
    }

    /// <summary>An offset given as a camera turned by this yaw sees it.</summary>
    private static Vector3 Seen(float yaw, Vector3 offset) =>
        Vector3.Transform(offset, Rotations.Euler(0, yaw, 0));

    /// <summary>Whether a screen hides the whole showroom, which then need not be drawn.</summary>
    private static bool IsCovered(Mainmenu menu) =>
        menu.Single.Active
        || menu.Single2.Active
        || menu.vs2Panel.Active
        || menu.battle2Panel.Active
        || menu.Multi.Active
        || menu.GhostPanel.Active
        || menu.kayit_panel.Active;

    private static Vector2 DistancesAround(float usual) => new Vector2(0.75f, 1.25f) * usual;

    private static void AddTrucks(SceneObject holder, Mainmenu menu)
    {
        foreach (var (index, entry) in TruckCatalogue.All.Index())
        {
            var truck = StandingTruck.Build(holder, entry.Model, entry.Name).Hidden();
            TruckDressing.Fit(truck, menu.Game.Store, index);
            truck.Add(
                new Ozellik
                {
                    isim = entry.Name,
                    detay = entry.Description,
                    GenelPara = entry.Price,
                    ucret1 = entry.UpgradePrices[0],
                    ucret2 = entry.UpgradePrices[1],
                    ucret3 = entry.UpgradePrices[2],
                    ucret4 = entry.UpgradePrices[3],
                }
            );
            truck.Add(new Arrival());
        }
    }

    private static void AddDrivers(SceneObject holder, SceneObject camera)
    {
        foreach (var entry in DriverCatalogue.All)
        {
            var figure = DriverFigure.Build(holder, entry.Model, DriverPose.Waving, entry.Name);
            figure
                .Root.Hidden()
                .Add(
                    new karakter_ozellik
                    {
                        isim = entry.Name,
                        detay = entry.Description,
                        fiyat = entry.Price,
                    }
                );
            figure.Root.Add(new Greeting(figure, camera));
            figure.Root.Add(new Arrival());
        }
        holder.AddChild("End of the drivers");
    }

    /// <summary>Adds the orbit camera, and to the canvas its drag area and its fade.</summary>
    public static bl_CameraOrbitx AddCamera(Scene scene, SceneObject canvas, SceneObject target)
    {
        var camera = scene.AddRoot("Main Camera");
        camera.Tag = Tags.MainCamera;
        camera.Rotation = Rotations.Euler(0, FirstYaw, 0);
        camera.Position = target.Position - camera.Forward * TruckDistance;
        camera.Add(new Camera { FieldOfView = 40 });
        camera.Add(new Camera_effect());

        var dragArea = canvas.AddGroup("Showroom");
        var fade = canvas.AddImage("Fade", null, At.Fill());
        fade.Color = Color.Hex(Tone.Navy.Bottom);
        var orbit = camera.Add(
            new bl_CameraOrbitx
            {
                Target = target,
                MovementType = CameraMovement.Smooth,
                DistanceClamp = DistancesAround(TruckDistance),
                YLimitClamp = new(6, 40),
                DetectCollision = false,
                AutoRotSpeed = 4,
                FadeTexture = fade,
                FadeSpeed = 3,
            }
        );
        AddDrag(dragArea, orbit);
        return orbit;
    }

    /// <summary>A press steadies the camera, which follows at its full pace again once the pointer moves or lets go.</summary>
    private static void AddDrag(SceneObject area, bl_CameraOrbitx orbit)
    {
        var pointer = area.Add(new PointerTrigger());
        pointer.Down += _ => orbit.Bas();
        pointer.Drag += _ => orbit.Cek();
        pointer.Up += _ => orbit.Cek();
        area.Add(new TouchControlx { CameraOrbit = orbit, UI_Element = area });
    }
}
