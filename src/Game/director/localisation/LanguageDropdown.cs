using SirenStreet.TarvoSDK;

namespace SirenStreet;

/// <summary>The language list of the settings. It fills its dropdown and listens to it by itself.</summary>
public sealed class LanguageDropdown : Component
{
    public required Dropdown settingLanguageDropDown;

    private bool isLoaded;

    /// <summary>The new table is loaded. The main page rebuilds its play button's text here.</summary>
    public event Action? Changed;

    public void Setup()
    {
        int stored = DataModel.Language.Value;
        isLoaded = false;
        settingLanguageDropDown.Options = [.. Enum.GetValues<TarvoLanguages>().Select(NameOf)];
        settingLanguageDropDown.Value = Enum.IsDefined((TarvoLanguages)stored) ? stored : 0;
        isLoaded = true;
        if (stored == -1)
            settingLanguageDropDown.Value = Localizator.GetSystemLanguageIndex();
    }

    public void OnDropdownValueChanged(int value)
    {
        if (!isLoaded)
            return;

        if (Enum.IsDefined((TarvoLanguages)value))
        {
            DataModel.Language.Value = value;
            settingLanguageDropDown.Value = value;
        }

        LocalizatorDataManager.Instance?.ForceChangeLocalization();
        MainPageManager.instance?.SetPlayButtonLvlTxt();
        Changed?.Invoke();
    }

    protected override void OnWake()
    {
        settingLanguageDropDown.Changed += OnDropdownValueChanged;
        Setup();
    }

    private static string NameOf(TarvoLanguages language)
    {
        string ownName = Language.All[(int)language].OwnName;
        return Fonts.Cover(ownName) ? ownName : language.ToString();
    }
}
