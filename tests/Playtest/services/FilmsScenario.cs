/*
 * Sets up a booth with two buttons in place of the game and checks what each film or poster
 * answers. Launch builds the scene, Play taps the buttons, and their callbacks append to the
 * shared list of answers. AnswerWithin plays on until that list fills, demands exactly one entry
 * and empties it, so every offer starts from a clean count.
 */
namespace SirenStreet.Playtest;

/// <summary>A booth with two offers: every film is watched, one is walked out of, and a poster is closed.</summary>
public sealed class FilmsScenario : Scenario
{
    private readonly List<bool> answers = [];

    public override string Name => "menu-films";

    public override void Launch()
    {
        new LocalizatorDataManager().Under(App.Game.Root).Holding(new Camera());
        AdManager.Init("", "", "posters", "films");
        Ui.Screen("Booth", UiOrder.Home, Ui.BottomRow("Offers",
            Ui.Button("Film", Theme.Green, OfferFilm).Named("Film"),
            Ui.Button("Poster", Theme.Blue, OfferPoster).Named("Poster"))).Under(App.Game.Root);
    }

    public override void Play(Player player)
    {
        player.Measure(MeterPhase.Playing);
        foreach (int number in Enumerable.Range(1, TrainingFilm.All.Length))
        {
            // Two quick hits on one offer must still bring a single answer, which AnswerWithin
            // counts.
            player.Hammer(Offer("Film"), times: 2);
            player.Wait(TrainingFilm.MoralTime + 0.5f);
            player.Shot($"Film {number}");
            Player.Expect(AnswerWithin(player, 2f), "a film watched to its end to pay");
        }

        player.Measure(MeterPhase.Off);
        player.Tap(Offer("Poster"));
        // The poster's callback can only add true, so the result says nothing; what counts is that
        // the answer arrives, and arrives once.
        AnswerWithin(player, 2f);

        // Switched on only now, because the films in the loop had to run to their end to pay.
        player.HabitOf<FilmHabit>().ClosesEarly = true;
        player.Tap(Offer("Film"));
        Player.Expect(!AnswerWithin(player, 2f), "a film closed early to pay nothing");
    }

    private static SceneObject Offer(string name) => App.Game.Root.Get(name);

    private bool AnswerWithin(Player player, float seconds)
    {
        player.PlayUntil(() => answers.Count > 0, "the answer", seconds);
        Player.Expect(1, answers.Count, "the number of answers");
        bool answer = answers[0];
        answers.Clear();
        return answer;
    }

    private void OfferFilm() => AdManager.ShowRewarded(response => answers.Add(response.isRewardedCompleted), 1);

    private void OfferPoster() => AdManager.ForceShowIntersititial(() => answers.Add(true));
}
