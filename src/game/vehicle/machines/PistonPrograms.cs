/*
 * Holds the piston dances as data: rows of phases, each of which eases one or two pistons until a
 * height is passed. The builder methods join strokes into rows, and pistollar matches its flags to
 * the phases by index. Heights are local y positions, all below 0 here.
 */
namespace TwinRuts.Game.Vehicle;

internal enum Corner
{
    FrontLeft,
    FrontRight,
    RearLeft,
    RearRight,
}

/// <summary>Eases a piston's height toward a target, until it has passed a threshold that lies short of it.</summary>
internal readonly record struct Stroke(float Target, float Rate, float Threshold)
{
    /// <summary>
    /// A target above the threshold means a rise: -0.12 against -0.15 ends above -0.15, while
    /// -0.239 against -0.238 ends below -0.238.
    /// </summary>
    public bool IsOverAt(float height) => Target > Threshold ? height > Threshold : height < Threshold;
}

/// <summary>One stroke of one or two pistons. The first of them decides when it is over.</summary>
internal sealed record PistonPhase(Stroke Stroke, params Corner[] Pistons);

/// <summary>The four dances of <see cref="pistollar"/>.</summary>
internal static class PistonPrograms
{
    /// <summary>
    /// Each row must have this length, as it sizes the flags that index the rows: 8 + 4 from
    /// InTurn, 4 + 4 + 4 in the last.
    /// </summary>
    public const int Phases = 12;

    private static readonly Stroke SlowRise = new(-0.12f, 1.4f, -0.15f);
    private static readonly Stroke FullRise = new(-0.12f, 1.4f, -0.13f);
    private static readonly Stroke SlowFall = new(-0.239f, 1.4f, -0.238f);

    /// <summary>
    /// Must stay below the strokes: static initializers run in textual order, so rows built earlier
    /// would copy zeroed strokes.
    /// </summary>
    public static PistonPhase[][] All { get; } =
    [
        InTurn([Corner.FrontRight], [Corner.FrontLeft]),
        InTurn([Corner.FrontRight], [Corner.RearLeft]),
        InTurn([Corner.FrontRight, Corner.FrontLeft], [Corner.RearLeft, Corner.RearRight]),
        [
            .. OneByOne(Corner.FrontLeft, Corner.RearRight),
            .. OneByOne(Corner.FrontRight, Corner.RearLeft),
            .. Finale([Corner.FrontRight, Corner.RearLeft], [Corner.FrontLeft, Corner.RearRight]),
        ],
    ];

    private static PistonPhase[] InTurn(Corner[] first, Corner[] second) =>
        [
            new(SlowRise, first),
            new(SlowFall, first),
            new(SlowRise, second),
            new(SlowFall, second),
            new(new(-0.1f, 3.3f, -0.11f), first),
            new(new(-0.199f, 3.0f, -0.188f), first),
            new(new(-0.1f, 3.4f, -0.11f), second),
            new(new(-0.189f, 3.3f, -0.188f), second),
            .. Finale(first, second),
        ];

    /// <summary>
    /// Both pistons are up before the first one falls, unlike in InTurn.
    /// </summary>
    private static PistonPhase[] OneByOne(Corner first, Corner second) =>
        [new(FullRise, first), new(FullRise, second), new(SlowFall, first), new(SlowFall, second)];

    private static PistonPhase[] Finale(Corner[] first, Corner[] second) =>
        [
            new(new(-0.16f, 2.7f, -0.18f), first),
            new(new(-0.239f, 2.7f, -0.238f), first),
            new(new(-0.12f, 2.8f, -0.17f), second),
            new(new(-0.239f, 2.8f, -0.238f), second),
        ];
}
