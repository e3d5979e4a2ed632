/*
 * Pairs each kind of failure with one picture and three headline ids. SetNewspaper looks a story
 * up here and picks one of its headlines by chance, while FailScene takes the Innocent picture to
 * start with.
 */
using Kind = SirenStreet.FailPanelManager.FailNewsTitle;

namespace SirenStreet;

public static class NewsStories
{
    /// <summary>
    /// Holds an entry for each of the ten kinds. FailScene indexes it directly, so removing
    /// Innocent would throw there, whereas SetNewspaper copes with a missing kind.
    /// </summary>
    public static readonly IReadOnlyDictionary<Kind, NewsStory> All = new Dictionary<Kind, NewsStory>
    {
        [Kind.Weapon] = new(PressPhotos.ArmedCrook, Texts.NewsWeapon1, Texts.NewsWeapon2, Texts.NewsWeapon3),
        [Kind.Alcohol] = new(PressPhotos.Tipsy, Texts.NewsAlcohol1, Texts.NewsAlcohol2, Texts.NewsAlcohol3),
        [Kind.Drug] = new(PressPhotos.Freight, Texts.NewsDrug1, Texts.NewsDrug2, Texts.NewsDrug3),
        [Kind.Parking] = new(PressPhotos.Parking, Texts.NewsParking1, Texts.NewsParking2, Texts.NewsParking3),
        [Kind.Helicopter] =
            new(PressPhotos.Waving, Texts.NewsHelicopter1, Texts.NewsHelicopter2, Texts.NewsHelicopter3),
        [Kind.Motor] = new(PressPhotos.Getaway, Texts.NewsMotor1, Texts.NewsMotor2, Texts.NewsMotor3),
        [Kind.Innocent] = new(PressPhotos.Innocent, Texts.NewsInnocent1, Texts.NewsInnocent2, Texts.NewsInnocent3),
        [Kind.Injury] = new(PressPhotos.Dazed, Texts.NewsInjury1, Texts.NewsInjury2, Texts.NewsInjury3),
        [Kind.Tank] = new(PressPhotos.Wreckage, Texts.NewsTank1, Texts.NewsTank2, Texts.NewsTank3),
        [Kind.Border] = new(PressPhotos.Fence, Texts.NewsBorder1, Texts.NewsBorder2, Texts.NewsBorder3),
    };
}
