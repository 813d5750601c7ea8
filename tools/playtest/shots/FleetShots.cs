/*
 * Lays out trucks, cosmetics and drivers as model sheets, with one close-up for each truck in the
 * catalogue. The sheets of models ask Grid for a lit scene with a camera and a row of floor
 * points, then stand a figure or a truck from Driven on each. Faces draws on a canvas instead and
 * needs no grid. The close-ups use the studio and their own camera place.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Hud;
using TwinRuts.Content.Trucks;
using TwinRuts.Content.Trucks.Cosmetics;

namespace TwinRuts.Playtest;

/// <summary>Model sheets: the trucks, their cosmetics and the drivers, laid out in rows before a long lens.</summary>
internal sealed class FleetShots : IShotList
{
    private const float CameraDistance = 40;
    private const float CameraPitch = 13;
    private const float WidestScreen = 16f / 9;
    private static readonly Vector2 TruckCell = new(2.9f, 2.7f);
    private static readonly Vector2 DriverCell = new(0.8f, 1.3f);

    public IEnumerable<Shot> Shots =>
        [
            Sheet("fleet-trucks", scene => Trucks(scene, heading: 8, dressed: false)),
            Sheet("fleet-dressed-front", scene => Trucks(scene, heading: 38, dressed: true)),
            Sheet("fleet-dressed-rear", scene => Trucks(scene, heading: 222, dressed: true)),
            Sheet("fleet-rivals", Rivals),
            Sheet("fleet-drivers", Drivers),
            Sheet("fleet-faces", Faces),
            .. Enumerable.Range(0, TruckCatalogue.All.Count).Select(CloseUp),
        ];

    private static Shot Sheet(string name, Action<Scene> layOut) => new(name, driver => driver.Start(layOut));

    private static Shot CloseUp(int truck) =>
        new(
            $"fleet-truck-{truck}",
            driver =>
                driver
                    .StartInStudio(root =>
                        Driven(root, TruckCatalogue.All[truck].Model, truck + 2, heading: 0)
                    )
                    .LookFrom(new(1.7f, 1.6f, -4.9f), new(0, 0.95f, 0), fieldOfView: 36)
        );

    /// <summary>
    /// The grid has eight cells, and a ninth truck in the catalogue would run past its end.
    /// </summary>
    private static void Trucks(Scene scene, float heading, bool dressed)
    {
        var cells = Grid(scene, columns: 4, rows: 2, TruckCell);
        foreach (var (index, entry) in TruckCatalogue.All.Index())
        {
            // The same offset of 2 is used in CloseUp, so a truck has the same driver on the sheet
            // and in its close-up.
            var truck = Driven(cells[index], entry.Model, index + 2, heading);
            // The remainder plus one keeps the style between 1 and the number of styles, starting
            // over when there are more trucks than styles; 0 is not used.
            if (dressed)
                Dress(truck, wheelStyle: index % WheelStyles.All.Count + 1);
        }
    }

    private static void Rivals(Scene scene)
    {
        // Fifteen cells are the limit for the rivals, who wear the wheels of their own catalogue
        // entry.
        var cells = Grid(scene, columns: 5, rows: 3, TruckCell);
        foreach (var (index, rival) in RivalCatalogue.All.Index())
            TruckDressing.ShowWheelStyle(
                Driven(cells[index], rival.Model, index, heading: 12),
                rival.WheelStyle
            );
    }

    private static void Drivers(Scene scene)
    {
        var count = DriverCatalogue.All.Count;
        // There is a column for each driver, so cells 0 to count - 1 are the upper row, waving,
        // and the cell count places later holds the same driver standing.
        var cells = Grid(scene, count, rows: 2, DriverCell);
        foreach (var (index, driver) in DriverCatalogue.All.Index())
        {
            DriverFigure.Build(cells[index], driver.Model, DriverPose.Waving).Root.LocalEulerAngles = new(
                0,
                70,
                0
            );
            DriverFigure.Build(cells[count + index], driver.Model, DriverPose.Standing);
        }
    }

    /// <summary>The computer drivers' faces, each over the name that the result panels give it.</summary>
    private static void Faces(Scene scene)
    {
        const int Columns = 8;
        const float Cell = 220;
        var sheet = scene.AddCanvas("Faces");
        // A face number counts through both lists as one, with the crew after the rest, so the
        // order of the two matters.
        Sprite[] slot = [.. Portraits.All, .. Portraits.Crew];
        foreach (var (index, (name, face)) in RivalNames.Drivers.Index())
        {
            // The places are centred on the canvas: index 0 is at (-770, 154) and index 8, the
            // first of the second row, at (-770, -154). The division index / Columns is in whole
            // numbers, which gives the row. Only two rows are centred; a third would hang below
            // them.
            var (x, y) = (
                (index % Columns - (Columns - 1) / 2f) * Cell,
                (0.5f - index / Columns) * 1.4f * Cell
            );
            sheet.AddImage(name, slot[face], At.Centre(x, y, 180, 180));
            sheet.AddTitle($"{name} caption", name, At.Centre(x, y - 125, Cell, 50), 34);
        }
    }

    private static SceneObject Driven(SceneObject cell, TruckModel model, int driver, float heading)
    {
        var truck = StandingTruck.Build(cell, model);
        truck.LocalEulerAngles = new(0, heading, 0);
        var drivers = DriverCatalogue.All;
        // The driver number wraps around, so callers may pass an index larger than the number of
        // drivers.
        DriverFigure.Build(
            StandingTruck.SeatOf(truck),
            drivers[driver % drivers.Count].Model,
            DriverPose.Seated
        );
        return truck;
    }

    /// <summary>
    /// Turns on all the stickers and extra parts at once, besides the one wheel style.
    /// </summary>
    private static void Dress(SceneObject truck, int wheelStyle)
    {
        TruckDressing.ShowWheelStyle(truck, wheelStyle);
        var chassis = TruckRig.ChassisOf(truck);
        foreach (
            var item in chassis
                .Child(TruckRig.Stickers)
                .Children.Concat(chassis.Child(TruckRig.ExtraParts).Children)
        )
            item.Active = true;
    }

    /// <summary>Lights and frames a wall of cells, and returns the middle of each one's floor in reading order.</summary>
    private static SceneObject[] Grid(Scene scene, int columns, int rows, Vector2 cell)
    {
        scene.Atmosphere = new Atmosphere { FogDensity = 0 };
        var sun = scene.AddRoot(ObjectNames.Sun);
        sun.Rotation = Rotations.Facing(new(0.36f, -0.8f, 0.48f));
        sun.Add(new DirectionalLight());

        // The picture must be high enough for the rows and wide enough for the columns, so the
        // larger need wins. Four columns and two rows of trucks need 5.4 m for the rows but 11.6 /
        // (16 / 9), about 6.5 m, for the columns.
        var height = MathF.Max(rows * cell.Y, columns * cell.X / WidestScreen);
        var camera = scene.AddRoot("Camera");
        camera.Tag = Tags.MainCamera;
        camera.EulerAngles = new(CameraPitch, 0, 0);
        // Stepping back along its own view keeps the camera aimed at the origin, around which the
        // cells are laid.
        camera.Position = camera.Forward * -CameraDistance;
        camera.Add(
            new Camera
            {
                FieldOfView = float.RadiansToDegrees(height / CameraDistance),
                Near = CameraDistance / 2,
            }
        );

        // When the rows decide the height, the columns spread out to fill the width, so a cell may
        // be wider than asked but not narrower.
        var across = height * WidestScreen / columns;
        return [.. Enumerable.Range(0, columns * rows).Select(Cell)];

        SceneObject Cell(int index)
        {
            var (row, column) = Math.DivRem(index, columns);
            // The floor lies nine tenths of the way down a cell. With two rows of 2.7 m the floors
            // are at 0.27 and -2.43.
            return scene.AddRoot(
                "Cell",
                new((column - (columns - 1) / 2f) * across, (rows / 2f - row - 0.9f) * cell.Y, 0)
            );
        }
    }
}
