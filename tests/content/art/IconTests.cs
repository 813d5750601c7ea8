/*
 * Draws each icon and portrait alone on one image and checks that each gets a sheet of its own
 * with some non-zero byte in it.
 */
using TwinRuts.Content.Art.Ui;

namespace TwinRuts.Tests.Content.Art;

public sealed class IconTests
{
    [Fact]
    public void EveryIconAndPortraitPaintsSomething()
    {
        // At this size no two pictures share a sheet, which both Distinct and Single depend on.
        const int TooLargeToShareASheet = 330;
        using var driver = new GameDriver().Start(_ => { });
        driver.Game.ScreenSize = Canvas.ReferenceSize;
        var image = driver
            .Scene.AddCanvas("Screen")
            .AddImage("Icon", null, At.Centre(0, 0, TooLargeToShareASheet, TooLargeToShareASheet));
        var icons = typeof(Icons).GetFields().Select(icon => (Sprite)icon.GetValue(null)!);

        // ToList draws each sprite once; a lazy query would draw again for each assertion.
        var sheets = icons.Concat(Portraits.All).Concat(Portraits.Crew).Select(SheetOf).ToList();

        Assert.Distinct(sheets);
        Assert.All(
            sheets,
            sheet => Assert.Contains(sheet.NewPictures.Single().Bitmap.Bytes, value => value != 0)
        );

        UiSheet SheetOf(Sprite sprite)
        {
            image.Sprite = sprite;
            return driver.Game.Ui.Draw()[0].Sheet;
        }
    }
}
