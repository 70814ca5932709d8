using Skyneck.Dev;

namespace Skyneck.Tests;

public class ContentTests
{
    public static TheoryData<string> GalleryGroups => [.. GalleryCommand.Groups.Select(group => group.Name)];

    /// <summary>The gallery reaches every screen by taps, so it also fails on a button that nothing can reach.</summary>
    [Theory]
    [MemberData(nameof(GalleryGroups))]
    public void Every_screen_has_its_pictures_and_glyphs_and_fits_its_texts(string group)
    {
        var inspector = new ContentInspector();

        GalleryCommand.Groups.Single(each => each.Name == group).Shoot(new Studio(inspector.Inspect));

        Assert.True(inspector.Faults.Count == 0, string.Join('\n', inspector.Faults));
    }
}
