/// <summary>The remote record. Its field names are the remote keys; a key that is not sent keeps its default.</summary>
public sealed class OrboKitGameConfig
{
    // Samples, which nothing reads.
    public int some_param;
    public float other_param = 2f;
    public string string_param = "";

    /// <summary>JSON: the level and bonus-level lists.</summary>
    public string? levels;

    /// <summary>Seconds of game time before the skip button appears.</summary>
    public float skip_button_delay = 20f;

    /// <summary>1 forces sequence mode.</summary>
    public int use_sequence_game_mode;

    /// <summary>1 forces the zoo with a sequence intro.</summary>
    public int use_sequence_intro_mode;

    /// <summary>JSON: overrides of the zoo's buildings.</summary>
    public string? meta_buildings;

    /// <summary>JSON: edits to the zoo's target sequence.</summary>
    public string? simple_game_progress;

    /// <summary>The level from which the finish screen offers to triple the reward.</summary>
    public int ad_reward_starter_level = 999999;

    public int vip_visitor_starter_level = 11;
    public int levels_between_vip_appereance = 5;
    public int ad_reward_from_vip_visitor = 300;

    /// <summary>JSON: the intro buildings.</summary>
    public string? intro_sequence;

    public int meta_speed_up_max_money = 300;
    public int meta_speed_up_start_level;
    public int disable_banner;
    public int bonus_level_start = 3;

    /// <summary>Levels between bonus-level offers; 0 offers one at every level.</summary>
    public int bonus_level_loop = 3;

    public int bonus_level_without_ads;
    public int bonus_box_without_ads;

    /// <summary>Completed levels from which the finish screen shows the bonus box.</summary>
    public int bonus_box_start;

    /// <summary>Percent by which each finished level fills the bonus box.</summary>
    public int bonus_box_interest = 20;

    public int bonus_box_pill_count = 3;
    public int pill_tutorial_level = 2;

    /// <summary>Seconds of game time before the pill tutorial starts.</summary>
    public int pill_tutorial_time_delay = 10;

    public int pill_reward_count_ingame = 3;

    // Any value but 0 enables that way for the crocodile to eat an arm.
    public int croc_anim_aggressive = 10;
    public int croc_anim_pull = 10;
    public int croc_anim_suck = 10;
}
