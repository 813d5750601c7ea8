using Jitter2;

namespace TwinRuts.Engine.Physics;

/// <summary>
/// A scene's simulation. Within a physics step objects stand where the solver has them; in the per-frame passes
/// they stand between the last two steps, so that motion is smooth at any frame rate and time scale.
/// </summary>
public sealed partial class PhysicsWorld
{
    public const int AllLayers = ~0;

    /// <summary>Whole solver steps in a physics step. The library's substeps would keep contact points that a fast wheel has turned away from.</summary>
    private const int SolverSteps = 4;

    private const int RelaxationIterations = 2;
    private const int LayerCount = 32;

    private readonly Scene scene;
    private readonly TouchTracker touches = new();
    private readonly int[] ignoredLayers = new int[LayerCount];
    private World? solver;
    private CollisionFinder? collisions;

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public int SolverIterations
    {
        get;
        set => field = Math.Max(value, 1);
    } = 6;

    internal ColliderIndex Colliders { get; } = new();

    /// <summary>Made for the first body, so that a scene without any pays nothing.</summary>
    internal World Solver =>
        solver ??= new World
        {
            Gravity = default,
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
        };

    /// <summary>Lets the solid colliders of two layers pass through each other. Triggers sense every layer.</summary>
    public void IgnoreCollisions(int layer, int otherLayer)
    {
        ignoredLayers[layer] |= 1 << otherLayer;
        ignoredLayers[otherLayer] |= 1 << layer;
    }

    /// <summary>Leaves a layer's solid colliders nothing to do but set off triggers and stop rays.</summary>
    public void IgnoreAllCollisions(int layer)
    {
        for (var other = 0; other < LayerCount; other++)
            IgnoreCollisions(layer, other);
    }

    internal bool Collide(int layer, int otherLayer) => (ignoredLayers[layer] & 1 << otherLayer) == 0;

    internal void Withdraw(Collider collider)
    {
        Colliders.Remove(collider);
        touches.WithdrawSupport(collider);
        touches.Cut(collider);
    }

    internal void SceneryMoved(Collider collider)
    {
        if (!collider.IsTrigger)
            touches.WithdrawSupport(collider);
        Colliders.Refresh(collider);
    }

    /// <summary>Before the components' step callbacks.</summary>
    internal void BeginStep()
    {
        Show(1);
        foreach (var body in scene.Live<RigidBody>())
            body.RememberPose();
    }

    /// <summary>After the components' step callbacks: simulates, and reports contacts and triggers.</summary>
    internal void Simulate(float stepLength)
    {
        if (solver is null)
            return;
        HandToSolver();
        collisions ??= new CollisionFinder(this, touches);
        collisions.FindPairs(stepLength);
        var seconds = stepLength / SolverSteps;
        for (var step = 0; step < SolverSteps; step++)
        {
            foreach (var body in scene.Live<RigidBody>())
                body.Accelerate(Gravity, seconds);
            collisions.Collide(seconds);
            solver.Step(seconds, multiThread: false);
        }
        foreach (var body in scene.Live<RigidBody>())
            body.TakeFromSolver();
        Show(1);
        BreakOverloadedJoints();
        touches.Announce();
    }

    /// <summary>Places the objects. Parents come first, so a body never drags the bodies below it.</summary>
    internal void Show(float blend)
    {
        foreach (var body in scene.Live<RigidBody>())
            body.AdoptWrittenPose(withinStep: false);
        foreach (var placed in scene.Live<SimulatedPose>())
            placed.Show(blend);
    }

    internal void Close() => solver?.Dispose();

    private void HandToSolver()
    {
        Solver.SolverIterations = (SolverIterations, RelaxationIterations);
        Colliders.CatchUp();
        foreach (var body in scene.Live<RigidBody>())
        {
            body.AdoptWrittenPose(withinStep: true);
            body.HandToSolver();
        }
        foreach (var joint in scene.Live<ConfigurableJoint>())
            joint.HandToSolver();
    }

    private void BreakOverloadedJoints()
    {
        foreach (var joint in scene.Live<ConfigurableJoint>())
        {
            if (joint.IsOverloaded)
                joint.Owner.Remove(joint);
        }
    }
}
