/*
 * Names the cells of the running table, whose row is the program and whose column is the phase.
 * The properties return references, so setting one to true makes OnFrame play the dance from that
 * phase on, and setting it to false halts that run where the pistons stand. Unlike test1 to test4,
 * a write here does not touch the buttons. The columns must keep the order of the phases in
 * PistonPrograms.
 */
namespace TwinRuts.Game.Vehicle;

// The phase flags by name, each program's in their order: "Basla" is a start and "hareket" a movement.
// csharpier-ignore
public sealed partial class pistollar
{
    public ref bool test1_Basla1 => ref running[0, 0];
    /// <summary>
    /// When this fall ends, End clears test1_hareket2 and sets test1_Basla2, which moves in the
    /// same frame because the loop reaches column 2 next.
    /// </summary>
    public ref bool test1_hareket1 => ref running[0, 1];
    public ref bool test1_Basla2 => ref running[0, 2];
    public ref bool test1_hareket2 => ref running[0, 3];
    public ref bool test1_Basla1x => ref running[0, 4];
    public ref bool test1_hareket1x => ref running[0, 5];
    public ref bool test1_Basla2x => ref running[0, 6];
    public ref bool test1_hareket2x => ref running[0, 7];
    public ref bool test1_Basla3 => ref running[0, 8];
    public ref bool test1_hareket3 => ref running[0, 9];
    public ref bool test1_Basla4 => ref running[0, 10];
    public ref bool test1_hareket4 => ref running[0, 11];

    public ref bool test2_Basla1 => ref running[1, 0];
    public ref bool test2_hareket1 => ref running[1, 1];
    public ref bool test2_Basla2 => ref running[1, 2];
    public ref bool test2_hareket2 => ref running[1, 3];
    public ref bool test2_Basla1x => ref running[1, 4];
    public ref bool test2_hareket1x => ref running[1, 5];
    public ref bool test2_Basla2x => ref running[1, 6];
    public ref bool test2_hareket2x => ref running[1, 7];
    public ref bool test2_Basla3 => ref running[1, 8];
    public ref bool test2_hareket3 => ref running[1, 9];
    public ref bool test2_Basla4 => ref running[1, 10];
    public ref bool test2_hareket4 => ref running[1, 11];

    /// <summary>
    /// Both front pistons rise here, but the height of sag_on alone ends the phase.
    /// </summary>
    public ref bool test3_Basla1 => ref running[2, 0];
    public ref bool test3_hareket1 => ref running[2, 1];
    public ref bool test3_Basla2 => ref running[2, 2];
    public ref bool test3_hareket2 => ref running[2, 3];
    public ref bool test3_Basla1x => ref running[2, 4];
    public ref bool test3_hareket1x => ref running[2, 5];
    public ref bool test3_Basla2x => ref running[2, 6];
    public ref bool test3_hareket2x => ref running[2, 7];
    public ref bool test3_Basla3 => ref running[2, 8];
    public ref bool test3_hareket3 => ref running[2, 9];
    public ref bool test3_Basla4 => ref running[2, 10];
    public ref bool test3_hareket4 => ref running[2, 11];

    public ref bool test4_Basla1 => ref running[3, 0];
    /// <summary>
    /// The direction differs from the other programs: columns 0 and 1 raise sol_on and sag_arka,
    /// and columns 2 and 3 lower them.
    /// </summary>
    public ref bool test4_hareket1 => ref running[3, 1];
    public ref bool test4_Basla2 => ref running[3, 2];
    public ref bool test4_hareket2 => ref running[3, 3];
    public ref bool test4_Basla1x => ref running[3, 4];
    public ref bool test4_hareket1x => ref running[3, 5];
    public ref bool test4_Basla2x => ref running[3, 6];
    public ref bool test4_hareket2x => ref running[3, 7];
    public ref bool test4_Basla3 => ref running[3, 8];
    public ref bool test4_hareket3 => ref running[3, 9];
    public ref bool test4_Basla4 => ref running[3, 10];
    /// <summary>
    /// The end of the last column starts no further phase and clears test4_Basla1.
    /// </summary>
    public ref bool test4_hareket4 => ref running[3, 11];
}
