using Kind = SirenStreet.FailPanelManager.FailNewsTitle;

namespace SirenStreet;

public static class NewsStories
{
    public static readonly IReadOnlyDictionary<Kind, NewsStory> All = new Dictionary<Kind, NewsStory>
    {
        [Kind.Weapon] = new(Icons.Cuffs, Texts.NewsWeapon1, Texts.NewsWeapon2, Texts.NewsWeapon3),
        [Kind.Alcohol] = new(Icons.Cuffs, Texts.NewsAlcohol1, Texts.NewsAlcohol2, Texts.NewsAlcohol3),
        [Kind.Drug] = new(Icons.Cuffs, Texts.NewsDrug1, Texts.NewsDrug2, Texts.NewsDrug3),
        [Kind.Parking] = new(Icons.Cuffs, Texts.NewsParking1, Texts.NewsParking2, Texts.NewsParking3),
        [Kind.Helicopter] = new(Icons.Cuffs, Texts.NewsHelicopter1, Texts.NewsHelicopter2, Texts.NewsHelicopter3),
        [Kind.Motor] = new(Icons.Cuffs, Texts.NewsMotor1, Texts.NewsMotor2, Texts.NewsMotor3),
        [Kind.Innocent] = new(Icons.Cuffs, Texts.NewsInnocent1, Texts.NewsInnocent2, Texts.NewsInnocent3),
        [Kind.Injury] = new(Icons.Cuffs, Texts.NewsInjury1, Texts.NewsInjury2, Texts.NewsInjury3),
        [Kind.Tank] = new(Icons.Cuffs, Texts.NewsTank1, Texts.NewsTank2, Texts.NewsTank3),
        [Kind.Border] = new(Icons.Cuffs, Texts.NewsBorder1, Texts.NewsBorder2, Texts.NewsBorder3),
    };
}
