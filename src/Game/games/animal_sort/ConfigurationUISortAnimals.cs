/*
 * Wires each control to its handler in OnCreate. Most handlers pass the new value on through a
 * static event, and the sliders also write it to their labels. The tutorial toggle is stored
 * instead, for AnimalsSortSwipeTutorial to read at its first frame. The camera dropdown is read by
 * its option's text, and the three vibration dropdowns share Vibro, which splits the option into
 * two numbers.
 */
using System.Globalization;
using AnimalsSort;
using Shared;

namespace HippoFeeding;

/// <summary>
/// The sort game's tuning panel. It announces each change; in this game only the camera listens, to the camera mode
/// and the emoji style.
/// </summary>
public sealed class ConfigurationUISortAnimals : Component
{
    /// <summary>
    /// The dropdown's options must be spelt exactly like these four, since the handler matches on
    /// the text.
    /// </summary>
    public const string Mode0Option = "Mode 0";
    public const string Mode1Option = "Mode 1";
    public const string Mode2Option = "Mode 2";
    public const string Mode3Option = "Mode 3";

    /// <summary>
    /// The x is copied as it stands and at most two decimals are shown: 1.5 gives "x1.5" and 2
    /// gives "x2".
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
    public Toggle alwaysShowTutorToggle = null!;
    public Toggle showUiToggle = null!;
    public Toggle showEmojiToggle = null!;
    public Dropdown cameraModeDropdown = null!;

    /// <summary>The options of these three are pairs of numbers, such as "40/120".</summary>
    public Dropdown vibroDropdown = null!;
    public Dropdown vibroRoarDropdown = null!;
    public Dropdown vibroBamDropdown = null!;

    /// <summary>
    /// These events are static and outlive the panel and its scene, so a listener must unsubscribe
    /// when it goes away.
    /// </summary>
    public static event Action<float>? OnAnimatorSpeedValueChanged;

    public static event Action<float>? OnRectlinearSpeedValueChanged;

    public static event Action<float>? OnSpawnDelayValueChanged;

    public static event Action<float>? OnSwipeSensitivityChanged;

    public static event Action<bool>? OnCameraMode2Changed;

    public static event Action<bool>? OnCameraMode3Changed;

    public static event Action<bool>? OnCameraMode0Changed;

    public static event Action<bool>? OnEmojiChanged;

    public static event Action<long, long>? OnChangeVibro;

    public static event Action<long, long>? OnChangeVibroBam;

    public static event Action<long, long>? OnChangeVibroRoar;

    /// <summary>
    /// The second style of sad emoji. It outlives the scene, so the other games that read it see what the panel last
    /// chose, and false if no panel was ever opened.
    /// </summary>
    public static bool IsEmoji { get; set; }

    public void OnAnimatorSliderValueChanged(float value)
    {
        OnAnimatorSpeedValueChanged?.Invoke(value);
        currentAnimatorSpeed.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void OnSwipeSensChanged(float value)
    {
        OnSwipeSensitivityChanged?.Invoke(value);
        currentSwipeSens.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void OnFlyingSpeedChanged(float value)
    {
        OnRectlinearSpeedValueChanged?.Invoke(value);
        currentFlyingSpeed.Text = value.ToString(FactorFormat, CultureInfo.InvariantCulture);
    }

    public void OnSpawnDelayChanged(float value)
    {
        OnSpawnDelayValueChanged?.Invoke(value);
        currentSpawnDelay.Text = value.ToString(FactorFormat, CultureInfo.InvariantCulture);
    }

    public void OnShowTutorToggleChanged(bool isOn)
    {
        // Stored as "True" or "False", which AnimalsSortConstants parses back; a tutorial already
        // on screen is not affected.
        StoredSettings.SetString(AnimalsSortConstants.PREFS_SHOW_TUTOR_OPTION_KEY_ANIMALS_SORT, isOn.ToString());
        StoredSettings.Save();
    }

    /// <summary>The switch is offered, but nothing in the game hides its interface on it.</summary>
    public void OnShowUiToggleChanged(bool isOn)
    {
    }

    public void OnShowEmojiChanged(bool isOn)
    {
        IsEmoji = isOn;
        OnEmojiChanged?.Invoke(isOn);
    }

    public void OnCameraModeDropdownValueChanged(int index)
    {
        (bool mode0, bool mode2, bool mode3) = cameraModeDropdown.SelectedText switch
        {
            Mode0Option => (true, false, false),
            Mode2Option => (false, true, false),
            Mode3Option => (false, false, true),
            _ => (false, false, false),
        };
        // All three events go out at each choice, so leaving a mode is announced as well. Mode 1
        // is sent as three falses, as is an unknown text. Mode 0 sends its true before the two
        // falses, so a listener that let any false clear the mode would lose it.
        OnCameraMode0Changed?.Invoke(mode0);
        OnCameraMode2Changed?.Invoke(mode2);
        OnCameraMode3Changed?.Invoke(mode3);
    }

    /// <summary>
    /// The event is passed as the delegate it holds at this moment, which is null without
    /// listeners; Vibro then announces nothing.
    /// </summary>
    public void OnVibroDropdownValueChanged(int index) => Vibro(index, OnChangeVibro, vibroDropdown);

    public void OnVibroRoarDropdownValueChanged(int index) => Vibro(index, OnChangeVibroRoar, vibroRoarDropdown);

    public void OnVibroBamDropdownValueChanged(int index) => Vibro(index, OnChangeVibroBam, vibroBamDropdown);

    /// <summary>Reads the chosen option as a pair "a/b" and announces it; a half that is no number counts as 0.</summary>
    public void Vibro(int index, Action<long, long>? announce, Dropdown dropdown)
    {
        // An index outside the list ends up announced as 0 and 0.
        string option = index >= 0 && index < dropdown.Options.Count ? dropdown.Options[index] : "";
        // Splits at the first slash only: "40/120" gives 40 and 120, "40" gives 40 and 0, and
        // "1/2/3" gives 1 and 0, because "2/3" is no number.
        string[] halves = option.Split('/', 2);
        announce?.Invoke(WholeNumber(halves[0]), WholeNumber(halves.ElementAtOrDefault(1)));
    }

    protected override void OnCreate()
    {
        animatorSpeedSlider.ValueChanged += OnAnimatorSliderValueChanged;
        swipeSpeedSlider.ValueChanged += OnSwipeSensChanged;
        flyingSpeedSlider.ValueChanged += OnFlyingSpeedChanged;
        spawnDelaySlider.ValueChanged += OnSpawnDelayChanged;
        alwaysShowTutorToggle.ValueChanged += OnShowTutorToggleChanged;
        showUiToggle.ValueChanged += OnShowUiToggleChanged;
        showEmojiToggle.ValueChanged += OnShowEmojiChanged;
        cameraModeDropdown.ValueChanged += OnCameraModeDropdownValueChanged;
        vibroDropdown.ValueChanged += OnVibroDropdownValueChanged;
        vibroRoarDropdown.ValueChanged += OnVibroRoarDropdownValueChanged;
        vibroBamDropdown.ValueChanged += OnVibroBamDropdownValueChanged;

        currentAnimatorSpeed.Text = animatorSpeedSlider.Value.ToString(CultureInfo.InvariantCulture);
        // The handlers are already attached; if this assignment raises ValueChanged, the handler
        // only stores the value that was just read.
        alwaysShowTutorToggle.IsOn = AnimalsSortConstants.AlwaysShowTutor;
        // Each new panel starts with the second style, whatever was chosen before. OnEmojiChanged
        // is not raised, so a listener has to read IsEmoji to learn of it.
        IsEmoji = true;
    }

    /// <summary>
    /// Parses with a point as the decimal mark in every locale and drops the fraction, so "40.9"
    /// gives 40; null gives 0.
    /// </summary>
    private static long WholeNumber(string? text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double number) ? (long)number : 0;
}
