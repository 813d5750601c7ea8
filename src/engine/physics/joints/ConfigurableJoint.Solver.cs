/*
 * Enters the joint into the physics solver and takes it out again. HandToSolver makes a constraint
 * only when no valid one exists and the bodies are live, and Release undoes it on disabling or
 * before a new one is made. The frames that MakeSolver measures outlast the constraint, so a joint
 * that returns keeps its first rest position.
 */
namespace TwinRuts.Engine.Physics;

// The joint inside the solver.
public sealed partial class ConfigurableJoint
{
    /// <summary>
    /// Held here because the constraint has only a weak handle to it. Setting ConnectedBody clears
    /// it, so that the next hand-over measures the frames afresh.
    /// </summary>
    private JointSolver? solver;
    private JointConstraint? constraint;

    internal bool IsOverloaded => solver is { IsOverloaded: true };

    /// <summary>The solver drops a constraint with either of its bodies, so it is made again when both are back.</summary>
    internal void HandToSolver()
    {
        if (constraint is { IsValid: true })
            return;
        Release();
        if (Owner.TryGet<RigidBody>() is not { IsLive: true } body || ConnectedBody is { IsLive: false })
            return;
        solver ??= MakeSolver(body);
        constraint = Physics.Solver.CreateConstraint<JointConstraint>(
            ConnectedBody?.Solved ?? Physics.Solver.NullBody,
            body.Solved
        );
        constraint.Attach(solver);
    }

    internal (JointMotion Motion, JointDrive Drive) Sliding(int axis) =>
        axis switch
        {
            0 => (SlidingX, XDrive),
            1 => (SlidingY, YDrive),
            _ => (SlidingZ, default),
        };

    internal (JointMotion Motion, JointDrive Drive, AngularLimit Limit) Turning(int axis) =>
        axis switch
        {
            0 => (TurningX, AngularXDrive, AngularXLimit),
            1 => (TurningY, AngularYDrive, AngularYLimit),
            _ => (TurningZ, AngularZDrive, AngularZLimit),
        };

    protected override void OnDisable() => Release();

    private JointSolver MakeSolver(RigidBody body)
    {
        var x = Vector3.Normalize(Axis);
        var z = Vector3.Normalize(Vector3.Cross(x, CrossAxis));
        var y = Vector3.Cross(z, x);
        var axes = Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW);
        var onOwn = new Pose(Anchor * Owner.WorldScale, Quaternion.CreateFromRotationMatrix(axes));
        // Moving the frame back by StartPosition makes the first offset equal to it: with 0.1
        // along y, the frame lies 0.1 behind the body, which so reads +0.1.
        var onConnected = (ConnectedBody?.SolvedPose ?? Pose.Identity)
            .ToLocal(body.SolvedPose)
            .ToWorld(onOwn)
            .ToWorld(new Pose(-StartPosition, Quaternion.Identity));
        return new JointSolver(this, body, onOwn, onConnected);
    }

    private void Release()
    {
        constraint?.Detach();
        if (constraint is { IsValid: true })
            Physics.Solver.Remove(constraint);
        constraint = null;
    }
}
