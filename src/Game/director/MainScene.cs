namespace SirenStreet;

/// <summary>The one scene that holds the whole game, built a step to a frame behind the loading bar.</summary>
public static class MainScene
{
    /// <summary>A step finds what it needs of the earlier ones in the scene so far.</summary>
    public static IReadOnlyList<Action<SceneObject>> Steps(LevelCatalogue catalogue) =>
    [
        _ => Localizator.InitializeLocalizator(),
        scene => new LocalizatorDataManager().Under(scene),
        scene => SoundScene.Build().Under(scene),
        scene => ServicesScene.Build().Under(scene),

        .. InParts(HomeScene.Build, HomeScene.BuildingFrames),
        scene => CrimeBoardScene.Build(scene.GetBelow<HomeLayoutManager>(), scene.GetBelow<RankManager>())
            .Under(scene),

        scene => CaptainScene.Build().Under(scene),
        scene => TutorialScene.Build().Under(scene),
        scene => new FpsCounter().Under(scene),
        scene => ToastScene.Build().Under(scene),
        scene => RadioScene.Build().Under(scene),
        scene => ChaseChoiceScene.Build().Under(scene),
        scene => SuccessScene.Build(scene.GetBelow<MainPageManager>()).Under(scene),
        scene => FailScene.Build(scene.GetBelow<MainPageManager>()).Under(scene),
        DirectorScene.AddTo,
        scene => NoInternetScene.Build().Under(scene),
        scene => CheatScene.Build(scene).Under(scene),

        .. catalogue.Main.Select(level => Step(level, switcher => switcher.levels)),
        .. catalogue.Chases.Select(level => Step(level, switcher => switcher.catchLevels)),
        .. catalogue.Missions.Select(level => Step(level, switcher => switcher.operationLevels)),
        .. CaseCatalogue.Standard.Cases.Select(CaseStep),
        _ => AheadOfTime.RehearsePhysics(),

        // A case is closed once the player is home, after a solved case and after a failed one.
        scene => scene.GetBelow<Transition>().onUnload += scene.GetBelow<CrimeBoardManager>().UnloadCrimeLevel,
    ];

    // A builder that pauses between its parts takes that many steps, one a frame; the last finishes what is left.
    private static IEnumerable<Action<SceneObject>> InParts(Func<SceneObject, IEnumerable<string>> build, int parts)
    {
        IEnumerator<string>? building = null;
        for (int part = 0; part < parts; part++)
        {
            bool last = part == parts - 1;
            yield return scene =>
            {
                building ??= build(scene).GetEnumerator();
                while (building.MoveNext() && last)
                {
                }
            };
        }
    }

    private static Action<SceneObject> CaseStep(LevelEntry level) => scene => scene.GetBelow<CrimeBoardManager>()
        .caseLevels.Add(level.Build().levelObj.Named(level.Name).Hidden().Under(scene));

    private static Action<SceneObject> Step(LevelEntry level, Func<LevelManager, List<SceneObject>> slots) => scene =>
        slots(scene.GetBelow<LevelManager>()).Add(level.Build().levelObj.Named(level.Name).Hidden().Under(scene));
}
