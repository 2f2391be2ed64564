/*
 * Connects the panel's sliders, toggles and dropdowns to static events, so that listeners need no
 * reference to the panel. OnCreate does the wiring: Bind pairs a slider with its event and label,
 * while the dropdown handlers turn the selected text into flags or number pairs. Two parts work
 * directly instead: the tutorial toggle writes to TutorialOptions, and the level buttons call the
 * levels controller, whose index event updates the label until OnDestroyed unsubscribes.
 */
using System.Globalization;

namespace HippoFeeding;

/// <summary>The tuning panel. It knows none of what it tunes: it announces each change, and they listen.</summary>
public sealed class ConfigurationUI : Component
{
    // The options of the spawned-objects dropdown that force something.
    public const string BowlingOption = "Bowling";
    /// <summary>
    /// Matched against the dropdown's text exactly, so the spelling here and in the scene's options
    /// must change together.
    /// </summary>
    public const string AnvilOption = "Anwil";
    public const string BothOption = "Both";

    private const string PlainFormat = "G";
    /// <summary>
    /// The x is a literal and at most two decimals are shown: 2 becomes "x2" and 1.256 becomes
    /// "x1.26".
    /// </summary>
    private const string FactorFormat = "x0.##";

    public Slider animatorSpeedSlider = null!;
    public Label currentAnimatorSpeed = null!;
    public Slider swipeSpeedSlider = null!;
    public Label currentSwipeSens = null!;
    public Slider flyingSpeedSlider = null!;
    public Label currentFlyingSpeed = null!;
    public Slider spawnDelaySlider = null!;
    public Label currentSpawnDelay = null!;

    public Button prevLevelButton = null!;
    public Button nextLevelButton = null!;
    public Label currentLevel = null!;
    public SceneObject levelsBlock = null!;

    public Toggle alwaysShowTutorToggle = null!;
    public Toggle newModSpawn = null!;
    public Dropdown spawnObjectsDropdown = null!;

    /// <summary>The options of these three are pairs of numbers, such as "40/120".</summary>
    public Dropdown vibroDropdown = null!;
    public Dropdown vibroCrack = null!;
    public Dropdown vibroChewing = null!;

    private HippoLevelsController? levelsController;

    /// <summary>
    /// Being static, these events keep their listeners across scenes, so a listener that goes away
    /// must unsubscribe itself.
    /// </summary>
    public static event Action<float>? OnAnimatorSpeedValueChanged;

    public static event Action<float>? OnRectlinearSpeedValueChanged;

    public static event Action<float>? OnSpawnDelayValueChanged;

    public static event Action<float>? OnSwipeSensitivityChanged;

    public static event Action<bool>? OnNewModeSpawn;

    public static event Action<bool>? OnNeedBowlingSpawnChanged;

    public static event Action<bool>? OnNeedAnwilSpawnChanged;

    public static event Action<long, long>? OnChangeVibro;

    public static event Action<long, long>? OnChangeVibroCrack;

    public static event Action<long, long>? OnChangeVibroChewing;

    public void SetInitialAnimationSpeed(float speed) => animatorSpeedSlider.Value = speed;

    protected override void OnCreate()
    {
        Bind(animatorSpeedSlider, currentAnimatorSpeed, PlainFormat, to => OnAnimatorSpeedValueChanged?.Invoke(to));
        Bind(swipeSpeedSlider, currentSwipeSens, PlainFormat, to => OnSwipeSensitivityChanged?.Invoke(to));
        Bind(flyingSpeedSlider, currentFlyingSpeed, FactorFormat, to => OnRectlinearSpeedValueChanged?.Invoke(to));
        Bind(spawnDelaySlider, currentSpawnDelay, FactorFormat, to => OnSpawnDelayValueChanged?.Invoke(to));
        // Bind writes a label only when its slider changes, so the starting speed is written here.
        currentAnimatorSpeed.Text = animatorSpeedSlider.Value.ToString(CultureInfo.InvariantCulture);

        BindLevels();

        // The stored option is loaded before the handler is attached, so loading it does not write
        // it back.
        alwaysShowTutorToggle.IsOn = TutorialOptions.AlwaysShow;
        alwaysShowTutorToggle.ValueChanged += isOn => TutorialOptions.AlwaysShow = isOn;
        newModSpawn.ValueChanged += isOn => OnNewModeSpawn?.Invoke(isOn);
        spawnObjectsDropdown.ValueChanged += _ => AnnounceForcedObjects(spawnObjectsDropdown.SelectedText);

        // The lambda reads the event when the selection changes, so listeners that subscribe after
        // OnCreate are still reached.
        vibroDropdown.ValueChanged += _ => AnnouncePair(vibroDropdown, OnChangeVibro);
        vibroCrack.ValueChanged += _ => AnnouncePair(vibroCrack, OnChangeVibroCrack);
        vibroChewing.ValueChanged += _ => AnnouncePair(vibroChewing, OnChangeVibroChewing);
    }

    protected override void OnDestroyed() => levelsController?.OnLevelIndexChanged -= ShowLevel;

    private static void Bind(Slider slider, Label label, string format, Action<float> announce)
    {
        slider.ValueChanged += announce;
        slider.ValueChanged += value => label.Text = value.ToString(format, CultureInfo.InvariantCulture);
    }

    private static void AnnounceForcedObjects(string option)
    {
        // Both events are raised on every change, so that leaving an option also switches its
        // object off: "Both" sends true twice, and an option matching none of the constants sends
        // false twice.
        OnNeedBowlingSpawnChanged?.Invoke(option is BowlingOption or BothOption);
        OnNeedAnwilSpawnChanged?.Invoke(option is AnvilOption or BothOption);
    }

    private static void AnnouncePair(Dropdown dropdown, Action<long, long>? listeners)
    {
        // "40/120" gives 40 and 120, while "40" alone gives 40 and 0. At most one split is made,
        // so in "1/2/3" the second half is "2/3", which does not parse and becomes 0.
        string[] halves = dropdown.SelectedText.Split('/', 2);
        listeners?.Invoke(WholeNumber(halves[0]), WholeNumber(halves.ElementAtOrDefault(1)));
    }

    /// <summary>
    /// Fractions are cut toward zero, so "12.7" gives 12; null or unreadable text gives 0 instead
    /// of throwing.
    /// </summary>
    private static long WholeNumber(string? text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double number) ? (long)number : 0;

    private void BindLevels()
    {
        levelsController = Scene.Find<HippoLevelsController>();
        // A scene without a levels controller hides the whole level block, and its buttons stay
        // unwired.
        levelsBlock.ActiveSelf = levelsController is not null;
        if (levelsController is null)
        {
            return;
        }

        prevLevelButton.Clicked += levelsController.LoadPrevLevel;
        nextLevelButton.Clicked += levelsController.LoadNextLevel;
        levelsController.OnLevelIndexChanged += ShowLevel;
        // The event reports later changes, so the current index has to be shown once by hand.
        ShowLevel(levelsController.CurrentLevelIndex);
    }

    private void ShowLevel(int index) => currentLevel.Text = index.ToString(CultureInfo.InvariantCulture);
}
