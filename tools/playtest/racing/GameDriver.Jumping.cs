namespace TwinRuts.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Throws the player's truck straight up, at a speed in metres a second.</summary>
    public void Toss(float speed)
    {
        foreach (var body in Race.player!.GetAllBelow<RigidBody>().Where(body => !body.Kinematic))
            body.Velocity = body.Velocity with { Y = speed };
    }
}
