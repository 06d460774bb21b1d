using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Tests.Game.Platform;

/// <summary>The desktop's player: the system's user name and, when they chose one, their face picture.</summary>
public sealed class LocalProfileTests : IDisposable
{
    private static readonly byte[] PngHead = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13];

    private readonly string folder = Directory.CreateTempSubdirectory("freekick-profile-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Sprite? ImageFrom(byte[]? content)
    {
        var path = Path.Combine(folder, ".face");
        if (content is not null)
            File.WriteAllBytes(path, content);
        var profile = new LocalProfile(() => "ralf", path);
        profile.Authenticate(silent: true, _ => { });
        return profile.UserImage;
    }

    [Fact]
    public void APngFacePictureIsThePlayersPicture()
    {
        var picture = ImageFrom(PngHead);
        Assert.NotNull(picture);
        Assert.Equal(Path.Combine(folder, ".face"), picture.assetPath);
    }

    public static TheoryData<byte[]?> NotAPicture => new()
    {
        null,
        Array.Empty<byte>(),
        "<svg/>"u8.ToArray(),
        new byte[LocalProfile.MaxImageBytes + 1],
    };

    [Theory]
    [MemberData(nameof(NotAPicture))]
    public void WithoutAReadablePngThePlayerHasNoPicture(byte[]? content) => Assert.Null(ImageFrom(content));

    [Theory]
    [InlineData("ralf", "R")]
    [InlineData("  émile ", "É")]
    [InlineData("\U0001D49Cnna", "\U0001D49C")]
    [InlineData("", "")]
    public void TheTopBarShowsTheNamesFirstLetterWithoutAPicture(string name, string initial) =>
        Assert.Equal(initial, HyperUIController.InitialOf(name));
}
