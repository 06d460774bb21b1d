/*
 * Checks how StartingEquipment.Apply, given a default ball and a default skin, treats an empty and
 * an already saved inventory. Balls and skins report to one list, so both the looks shown and
 * their order can be compared.
 */
using Freekick.Game.Inventory;

namespace Freekick.Tests.Game.Inventory;

public sealed class StartingEquipmentTests : IDisposable
{
    private readonly InventoryTestState state = new();
    private readonly List<string> looks = [];

    public StartingEquipmentTests()
    {
        TestCatalogue.Install();
        RecordingBallLooks.Create(id => looks.Add("ball " + id));
        RecordingKicker.Create(id => looks.Add("skin " + id));
    }

    public void Dispose() => state.Dispose();

    [Fact]
    public void A_first_start_owns_and_wears_the_default_ball_and_skin()
    {
        StartingEquipment.Apply(0, 159);

        Assert.Equal("0:1:1|159:1:1|", PlayerPrefs.GetString(TovraPlayer.SaveKey));
        Assert.Equal(["ball 0", "skin 159"], looks);
    }

    [Theory]
    [InlineData(30, 85)]
    [InlineData(1, 50)]
    public void A_worn_item_of_either_kind_is_kept_and_its_look_shown_again(int ball, int skin)
    {
        var saved = ball + ":1:1|" + skin + ":1:1|";
        PlayerPrefs.SetString(TovraPlayer.SaveKey, saved);

        StartingEquipment.Apply(0, 159);

        Assert.Equal(saved, PlayerPrefs.GetString(TovraPlayer.SaveKey));
        // Each look comes twice: first when the saved inventory is loaded, then when Apply shows
        // the worn items again.
        Assert.Equal(["ball " + ball, "skin " + skin, "ball " + ball, "skin " + skin], looks);
    }

    [Fact]
    public void A_default_missing_from_the_catalogue_is_logged_and_skipped()
    {
        // There is no ball 44 in the catalogue, yet skin 159 must still be owned and worn.
        StartingEquipment.Apply(44, 159);

        Assert.Single(state.Errors);
        Assert.Equal("159:1:1|", PlayerPrefs.GetString(TovraPlayer.SaveKey));
    }
}
