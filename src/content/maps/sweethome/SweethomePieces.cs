/*
 * Lays out the stretches of road that SweethomeMap strings into routes. Each piece is built once,
 * in static initialisation, as a list of features in driving order, and each feature is dressed by
 * chained calls for its surface, pickups, hazards and scenery. Rises and falls within a piece have
 * to cancel, because the next piece starts from the floor again. The private extension methods at
 * the end bundle dressing that several features of a piece share.
 */
using static TwinRuts.Content.Maps.Features;
using static TwinRuts.Content.Maps.Sweethome.Coverings;
using static TwinRuts.Content.Maps.Sweethome.Obstacles;
using static TwinRuts.Content.Maps.Sweethome.Tableware;
using static TwinRuts.Content.Maps.Sweethome.Treats;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The pieces of the course. Each begins and ends on bare floorboards.</summary>
internal static class SweethomePieces
{
    /// <summary>
    /// Static initialisers run in textual order, and MusicRoom and BigJump read this field while
    /// they are being built. Declared below them, it would still hold its default value when they
    /// pass it to Lined.
    /// </summary>
    private static readonly Lining Dominoes = new(6.2f, 2, Clutter.DominoRun);

    /// <summary>
    /// Over applies the mat to the features inside it, and the spread puts them back into the
    /// piece's single list. The first and last Flat stay outside, which leaves the floor bare at
    /// both joins.
    /// </summary>
    public static Piece PlayMat { get; } =
        new(
            "Play Mat",
            [
                Flat(10).OnTrack().Gems(4),
                .. Over(
                    FoamMat,
                    Rolls(60, 1.4f, 2)
                        .OnTrack()
                        .Coins(6, 0.25f)
                        .Gems(6, 0.55f)
                        .Landmark(Toys.RingStacker, 10, at: 0.3f)
                        .Landmark(Animals.Teddies[1], 11, at: 0.75f, turn: 25, scale: 1.15f),
                    Flat(20).OnTrack().Coins(6).Landmark(Gadgets.SpinningTop, 8.5f, at: 0.7f),
                    TrackJump(10, 1.2f),
                    Flat(40)
                        .OnTrack()
                        .Coins(7, 0.18f)
                        .Gems(7, 0.7f)
                        .Shake(0.3f)
                        .Landmark(Toys.Castle, 11, turn: 15),
                    Hill(40, 2).OnTrack().Coins(5, 0.4f).Gems(5, 0.8f).Landmark(Toys.BeachBall, 10)
                ),
                Flat(12).OnTrack().Gems(4),
            ]
        );

    /// <summary>
    /// Counted in books, the heights cancel: Rulers climb 2 and 2, each of the two CardSlides comes
    /// down 1, and the last Rulers go down 2. Adding or removing a slide means changing a ruler to
    /// match, or the piece no longer ends at floor level.
    /// </summary>
    public static Piece Library { get; } =
        new(
            "Library",
            Flat(12).Taped().Gems(4),
            OpenBook().Coins(6).Landmark(Books.Pile, 11, turn: 15),
            Flat(14).Taped().Gems(5),
            Rulers(15, 2),
            BookPiles(2).Coins(6).Landmark(Books.Pile, 11.5f, turn: 20, scale: 1.3f),
            Rulers(15, 2).Gems(4),
            BookPiles(2).Coins(6).Landmark(Furniture.PotPlant, 12),
            RulerBridge(15, 0.3f).Gems(6),
            BookPiles(1),
            CardSlide(),
            BookPiles(2).Coins(6).Landmark(Books.Pile, 11.5f, turn: 10, scale: 1.3f),
            CardSlide(),
            BookPiles(2).Gems(6),
            Rulers(18, -2),
            Flat(14).Taped().Shake(0.1f)
        );

    /// <summary>
    /// Climb gains the full TableHeight, but the card slide already loses one Books.Thickness, so
    /// Drop covers only the remainder. Dropping the full height would finish a book's thickness
    /// under the floor. The spilt mug stands 6.6 deep and its pool is 4.4 long, so the drink
    /// reaches to about 2.2, close to the puddle in the far lane.
    /// </summary>
    public static Piece TeaTable { get; } =
        new(
            "Tea Table",
            Flat(10).OnTrack().Gems(4),
            Climb(56, TableHeight).OnTrack().Coins(6, 0.3f).Gems(6, 0.7f),
            Flat(28)
                .OnTable()
                .Coins(6, 0.6f)
                .Beside(Teapot, 9.5f, at: 0.45f)
                .Beside(Mug, 7, at: 0.2f)
                .Beside(Cake, 9, at: 0.85f)
                .Beside(Spoon, -1.7f, turn: 5),
            Puddle(10, Lane.Far).OnTable().Beside(SpiltSquash, 6.6f, turn: 0),
            Flat(30)
                .OnTable()
                .Gems(6, 0.3f)
                .Coins(5, 0.75f)
                .Spread(6.5f, 7.5f, 7, Cupcake, Doughnut, Apple, Mug)
                .Spread(10.5f, 11, 10, MilkCarton, Teapot, Cupcake),
            CardSlide().Signed(Sign.Jump),
            Drop(58, TableHeight - Books.Thickness).OnTrack().Coins(7, 0.15f).Gems(7, 0.7f).Shake(0.35f),
            Flat(15).OnTrack().Gems(3)
        );

    /// <summary>
    /// The rug is laid feature by feature with Under, not by Over. Only the features that rise,
    /// Rolls and Hill, call Littered; another hump added here needs it too, or the floor's clutter
    /// ends up inside it.
    /// </summary>
    public static Piece CatNap { get; } =
        new(
            "Cat Nap",
            Flat(12).Taped().Coins(4),
            Flat(26).Under(Rug).Gems(7).Dodger(Lane.Near, 0.8f).Landmark(Animals.Yarn, 8),
            Rolls(42, 0.55f, 3).Under(Rug).Coins(7, 0.3f).Gems(6, 0.75f).Littered(),
            Flat(34)
                .Under(Rug)
                .Coins(7)
                .Landmark(Cat.Asleep, 11, turn: 15)
                .Landmark(Animals.Yarn, 7.5f, at: 0.15f)
                .Dodger(Lane.Far, 0.9f),
            Hill(40, 1.7f)
                .Under(Rug)
                .Gems(7, 0.4f)
                .Littered()
                .Beside(Animals.Yarn, 9.5f)
                .Beside(Furniture.Slipper, 10, at: 0.95f),
            Flat(20).Under(Rug).Coins(6).Landmark(Animals.Yarn, 9),
            Flat(12).Taped().Gems(5)
        );

    /// <summary>
    /// Pantry tapes the road and sets out the food, so the flat stretches on the tiles need no
    /// Taped of their own. Mud and Puddle leave Pantry out and carry one landmark each; the spilt
    /// mugs there share their colours with the map's Water and Mud fittings.
    /// </summary>
    public static Piece Breakfast { get; } =
        new(
            "Breakfast",
            [
                Flat(10).Taped().Gems(4),
                .. Over(
                    Tiles,
                    Flat(20).Coins(6).Pantry(),
                    Cereal(27).Gems(7).Shake(0.1f).Pantry(),
                    Flat(22).Hazard(0.6f).Coins(4, 0.2f).Pantry(),
                    Mud(12, Lane.Near).Landmark(Mug, 8),
                    Flat(22).Gems(7).Pantry(),
                    Puddle(10).Landmark(SpiltSquash, 8.5f),
                    Flat(22).Coins(7).Pantry(),
                    Mud(10, Lane.Far).Landmark(SpiltCocoa, 6.6f),
                    Flat(25).Gems(7, 0.35f).Hazard(0.85f).Pantry()
                ),
                Flat(16).Taped().Coins(6),
            ]
        );

    /// <summary>
    /// Climb and Drop both use 2.8, so the raised Flat between them returns to the carpet exactly;
    /// change the two together.
    /// </summary>
    public static Piece Railway { get; } =
        new(
            "Railway",
            [
                Flat(10).OnRails().Coins(4),
                .. Over(
                    Carpet,
                    Flat(26).OnRails().Gems(7).TrainSet(0.6f),
                    Climb(32, 2.8f).OnRails().Coins(6).Landmark(Toys.Castle, 12, turn: 15, scale: 1.2f),
                    Flat(16).OnRails().Gems(6),
                    Drop(32, 2.8f).OnRails().Coins(7).TrainSet(0.9f),
                    Flat(18).OnRails().Gems(6).Trinkets(0.9f),
                    Rolls(52, 1, 2).OnRails().Coins(7, 0.25f).Gems(6, 0.75f).TrainSet(0.55f)
                ),
                Flat(12).OnRails(),
            ]
        );

    /// <summary>
    /// Each RulerJump is followed, at once or after one slide, by a CardSlide that brings the road
    /// down by a book. Keep the pairs together when rearranging. Surface and scenery of the flat
    /// parts come from Studio, so the end stretches are taped floorboards as well.
    /// </summary>
    public static Piece ArtCorner { get; } =
        new(
            "Art Corner",
            Flat(14).Gems(5).Studio(),
            Pencils(7).Coins(7).Studio().Landmark(Clutter.PencilCup, 9),
            Flat(22).Gems(6).Studio(),
            RulerJump(6),
            CardSlide().Coins(4),
            Flat(36).Coins(4, 0.12f).Gems(7, 0.65f).Studio(),
            OpenBook().Coins(6).Landmark(Clutter.PencilCup, 9),
            Flat(22).Gems(7).Studio(),
            RulerJump(4.5f),
            CardSlide(),
            Flat(40).Coins(6, 0.15f).Shake(0.3f).Trinkets(0.8f).Studio()
        );

    /// <summary>
    /// The first Incline lifts the road by 2 and the second takes it back, so the keyboard and the
    /// Hill between them lie at 2 and the hill tops out at 3.1. The last Flat is therefore on the
    /// floor again, where the line of dominoes can stand.
    /// </summary>
    public static Piece MusicRoom { get; } =
        new(
            "Music Room",
            [
                Flat(12).Taped().Coins(4),
                .. Over(
                    Runner,
                    Flat(12).Gems(5).Landmark(Toys.Drum, 9),
                    Incline(22.4f, 2).Laid(Roadways.Xylophone).Coins(6),
                    Flat(37.8f).With(site => site.Pave(Roadways.Keyboard)).Gems(7, 0.3f).Coins(6, 0.75f),
                    Hill(33.6f, 1.1f).Laid(Roadways.Xylophone).Gems(7).Landmark(Toys.Drum, 10, scale: 1.5f),
                    Incline(22.4f, -2)
                        .Laid(Roadways.Xylophone)
                        .Coins(6)
                        .Landmark(Gadgets.Robot, 10, at: 0.9f, turn: 20),
                    Flat(34)
                        .Gems(6, 0.4f)
                        .Dodger(Lane.Near, 0.8f)
                        .Lined(Dominoes)
                        .Landmark(Toys.Drum, 10, at: 0.7f)
                ),
                Flat(12).Taped().Coins(4),
            ]
        );

    /// <summary>
    /// Three equal rolls have their middles at 1/6, 1/2 and 5/6 of the length, which is why the
    /// coins sit at 0.17 and 0.83 with the gems between them. The pillow and the clock at 0.33 and
    /// 0.67 mark the joins between rolls. Changing the number of rolls means moving all of these.
    /// </summary>
    public static Piece LieIn { get; } =
        new(
            "Lie-in",
            Flat(12).Taped().Gems(5),
            Flat(14).Under(Quilt).Coins(5).Landmark(Gadgets.AlarmClock, 8.5f, at: 0.8f),
            Hill(54, 3)
                .Bedding()
                .Gems(7, 0.25f)
                .Coins(7, 0.62f)
                .Beside(Animals.Teddies[0], 9.5f)
                .Beside(Furniture.Pillow, 10, at: 0.1f),
            Flat(12).Bedding().Gems(5).Beside(Gadgets.NightLight, 9),
            Rolls(66, 1.2f, 3)
                .Bedding()
                .Coins(6, 0.17f)
                .Gems(7)
                .Coins(6, 0.83f)
                .Beside(Furniture.Pillow, 10, at: 0.33f)
                .Beside(Gadgets.AlarmClock, 9.5f, at: 0.67f)
                .Beside(Animals.Teddies[2], 10, at: 0.9f),
            Flat(14).Bedding().Beside(Gadgets.NightLight, 9),
            Flat(14).Taped().Gems(4).Landmark(Furniture.Slipper, 8)
        );

    /// <summary>
    /// Climb and Drop share the height 2.4 on either side of the jump, so the landing slope ends
    /// level with the run-up. Dominoes line the first two features alike, so the row carries on
    /// across their join.
    /// </summary>
    public static Piece BigJump { get; } =
        new(
            "Big Jump",
            Flat(14).OnTrack().Coins(5).Lined(Dominoes),
            Boost().OnTrack().Gems(5).Lined(Dominoes),
            Flat(24).OnTrack().Coins(6).Landmark(Gadgets.Television, 12, at: 0.6f, turn: 25),
            Climb(36, 2.4f).OnTrack().Gems(7).Landmark(Gadgets.Fan, 10, at: 0.3f, turn: 30),
            TrackJump(11, 1.15f),
            Drop(50, 2.4f)
                .OnTrack()
                .Coins(8, 0.15f)
                .Gems(7, 0.7f)
                .Shake(0.5f)
                .Landmark(Gadgets.Robot, 10, turn: 20, scale: 1.2f),
            Flat(44)
                .OnTrack()
                .Coins(6, 0.3f)
                .Gems(6, 0.75f)
                .Landmark(Gadgets.Laptop, 9, at: 0.4f, turn: 25)
                .Landmark(Toys.Rocket, 10, at: 0.8f)
        );

    /// <summary>Lifts the floor's clutter on to a hump that would bury it.</summary>
    private static Feature Littered(this Feature feature) =>
        feature
            .Plot(Quilt.NearZ, Quilt.FarZ, House.Oak)
            .Spread(-2.4f, -1.8f, 3.5f, Clutter.Button, Clutter.Brick, Clutter.Marble, Clutter.Domino)
            .Spread(6, 7, 9, Toys.Block, Clutter.Crayon, Toys.BigBrick, Clutter.Die);

    /// <summary>
    /// Covers and litters in one step, for the raised parts of the bed. Littered takes its depth
    /// range from Quilt, even where CatNap uses it on the rug.
    /// </summary>
    private static Feature Bedding(this Feature feature) => feature.Under(Quilt).Littered();

    /// <summary>
    /// Both landmarks get the same depth and position, so the pile stands in the middle of the
    /// track. It fits: the longest row, four blocks, reaches about 3.1 from the centre, and the
    /// inner edge of the rails is at 4.6.
    /// </summary>
    private static Feature TrainSet(this Feature feature, float at) =>
        feature.Landmark(ToyTrain.Circuit, 13, at).Landmark(Toys.BlockPile, 13, at, turn: 20);

    /// <summary>
    /// The floor plot takes its depth from Tiles, so this belongs on features laid over the tiles.
    /// Depths run from chairs at the back (16 to 18), through food (8 to 10), to spoons and cereal
    /// at negative depths, on the other side of the road.
    /// </summary>
    private static Feature Pantry(this Feature feature) =>
        feature
            .Plot(Tiles.NearZ, Tiles.FarZ, House.Oak)
            .Taped()
            .Strewn(new(16, 18, 3.5f, Furniture.Chair) { Turn = 30, Scale = (1, 1) })
            .Spread(8, 10, 7.5f, Apple, MilkCarton, Cupcake, Mug, CerealBox, Doughnut)
            .Strewn(
                new(-4, -2.4f, 6, Spoon)
                {
                    Turn = 30,
                    Scale = (0.8f, 0.8f),
                    ClaimsRoom = true,
                }
            )
            .Strewn(new(-4.2f, -1.6f, 70, Hoop) { Scale = (0.35f, 0.45f) });

    /// <summary>
    /// Paint pots keep to 7 and deeper and claim their room, while the drawings range from -1 to
    /// 3.5 and so spread to both sides of depth zero.
    /// </summary>
    private static Feature Studio(this Feature feature) =>
        feature
            .Taped()
            .Strewn(new(7, 11, 13, Clutter.PaintPot) { Turn = 40, ClaimsRoom = true })
            .Spread(-1, 3.5f, 8, Clutter.Drawing);
}
