using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace TwinRuts.Engine.Physics;

/// <summary>Lets the library's solver run a <see cref="JointSolver"/> among its contacts.</summary>
internal sealed unsafe class JointConstraint : Constraint<JointConstraint.Link>
{
    private static readonly uint Dispatch = RegisterFullConstraint(&Prepare, &Iterate);

    private WeakGCHandle<JointSolver> handle;

    public void Attach(JointSolver solver)
    {
        solver.Forget();
        Data.Solver = handle = new WeakGCHandle<JointSolver>(solver);
    }

    public void Detach() => handle.Dispose();

    protected override void Create()
    {
        DispatchId = Dispatch;
        base.Create();
    }

    private static void Prepare(ref ConstraintData data, in TimeStep step) =>
        SolverOf(ref data).Prepare(ref data.Body1.Data, ref data.Body2.Data, step.SubstepDt);

    private static void Iterate(ref ConstraintData data, in TimeStep step) =>
        SolverOf(ref data).Iterate(ref data.Body1.Data, ref data.Body2.Data);

    private static JointSolver SolverOf(ref ConstraintData data)
    {
        Unsafe.As<ConstraintData, Link>(ref data).Solver.TryGetTarget(out var solver);
        return solver!;
    }

    /// <summary>Laid over the library's record of a constraint, clear of the header that it keeps at the start.</summary>
    [StructLayout(LayoutKind.Explicit)]
    internal struct Link
    {
        [FieldOffset(64)]
        public WeakGCHandle<JointSolver> Solver;
    }
}
