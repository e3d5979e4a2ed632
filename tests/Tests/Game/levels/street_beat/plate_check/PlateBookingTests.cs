/*
 * Checks how the plate check books decisions and chooses its level. Each decision is an amount
 * added with SetLevelSuccessAmount followed by OnCharPass, which moves on to the next character,
 * and OnLevelInit must come before both. Bare controllers without a scene are enough, because only
 * the bookkeeping is tested.
 */
namespace SirenStreet.Tests;

public sealed class PlateBookingTests : EngineTest
{
    /// <summary>
    /// A right decision adds 0.45 and a wrong one takes 0.15, so two right and one wrong give 0.9 -
    /// 0.15 = 0.75. The sum may go below 0 and above 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, false }, 0.75f)]
    [InlineData(new[] { false, false, false }, -0.45f)]
    [InlineData(new[] { true, true, true }, 1.35f)]
    public void EachDecisionBooksOnceAndTheSumIsNotBoundedUntilItIsPaid(bool[] rights, float sum)
    {
        (CarPlateLevelManager book, _) = Book(levels: 1);
        book.OnLevelInit();
        foreach (bool isRight in rights)
        {
            book.SetLevelSuccessAmount(isRight ? CarPlateLevelManager.Right : CarPlateLevelManager.Wrong);
            book.OnCharPass();
        }

        Assert.Equal(sum, book.GetLevelSuccess, 1e-4f);
        Assert.True(book.IsLevelEnd());
    }

    [Fact]
    public void TheCounterPicksTheLevelRoundTheListAndEachPlayStartsAfresh()
    {
        (CarPlateLevelManager book, CarPlateLevelController[] levels) = Book(levels: 3);
        // With three levels, counter 3 wraps round to index 0.
        DataModel.CarPlateSearchLevelData.Value = 3;
        // Leftovers of an earlier play, which OnLevelInit has to clear.
        levels[0].selectedCharID = 2;
        levels[0].levelSuccessAmount = 0.9f;
        book.OnLevelInit();
        Assert.Equal(0, book.currentLevel);
        Assert.Equal(0f, book.GetLevelSuccess);
        Assert.False(book.IsLevelEnd());
        Assert.Equal(Localizator.Localize(Texts.PlateHello), book.GetLevelChar().npcTalk);
    }

    /// <summary>
    /// Each level gets three characters, so three passes end it.
    /// </summary>
    private static (CarPlateLevelManager, CarPlateLevelController[]) Book(int levels)
    {
        CarPlateLevelController[] controllers = [.. Enumerable.Range(0, levels).Select(_ => new CarPlateLevelController
        {
            selectableLicenceChars = [.. Enumerable.Range(0, 3).Select(_ => new SelectableLicenceChar(null!,
                new CarPlaceCharData { charFace = Sprite.Disc, licencePlate = "AB 123", charData = new string[1] }))],
            plateLocalizationDatas = [.. Enumerable.Range(0, 3).Select(_ => new PlateLocalizationData(
                Texts.PlateHello, [Texts.NoRecord]))],
        })];
        return (new CarPlateLevelManager { carPlateLevelControllers = controllers }, controllers);
    }
}
