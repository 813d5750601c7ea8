using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Hud;

namespace TwinRuts.Tests.Content.Hud;

public sealed class RivalFaceTests
{
    /// <summary>The last driver only lends a face, so every one drawn to race looks unlike the rest and the player.</summary>
    [Fact]
    public void EveryRacingRivalHasAFaceOfTheirOwnThatIsNeverThePlayers()
    {
        var slotSize = Portraits.All.Count + Portraits.Crew.Count;
        var racing = RivalNames.Drivers.SkipLast(1).Select(driver => driver.Name).ToList();

        for (var playersFace = 0; playersFace < Portraits.All.Count; playersFace++)
        {
            var faces = racing.Select(name => RivalNames.FaceOf(name, playersFace)!.Value).ToList();
            Assert.Distinct(faces);
            Assert.DoesNotContain(playersFace, faces);
            Assert.All(faces, face => Assert.InRange(face, 0, slotSize - 1));
        }
        Assert.Null(RivalNames.FaceOf("Nobody", 0));
    }
}
