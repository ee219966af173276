/*
 * Plain data for one customer; CatalogueValidator checks it and CustomerDialogue picks spoken
 * lines from it. The term-key lists start filled with generated keys while the celeb_ lists start
 * empty, so a celebrity without raw lines still speaks the translated ones.
 */
namespace Quillo.Core.Catalogue;

/// <summary>A customer: when it visits, what it asks for, its special day and its lines.</summary>
public class Customer
{
    public string name = "";
    public int level_start;
    public int level_end;
    /// <summary>
    /// Decides whether event_type and event_key are checked, and raises the lowest allowed
    /// event_time from 0 to 1.
    /// </summary>
    public bool has_event_info;
    /// <summary>"contest" or "wagon".</summary>
    public string event_type = "";
    /// <summary>The contest name, or the wagon's tool.</summary>
    public string event_key = "";
    public int event_loop_count = 3;
    public int event_value;
    public int event_time;
    public float event_favor_threshold;
    public List<string> wagon_ing_list = new();
    public int wait_tick;
    public int is_beer_prob;
    /// <summary>
    /// When set, the validator also requires entries in celeb_ingredient_list and
    /// celeb_category_list.
    /// </summary>
    public bool is_celebrity;
    public string celeb_reward_interior = "";
    public string celeb_reward_deco = "";
    public int celeb_reward_gem;
    public int celeb_reward_gold;
    public List<string> celeb_ingredient_list = new();
    public List<string> celeb_category_list = new();
    public float taste_sweet_min;
    public float taste_sweet_max;
    public float taste_salty_min;
    public float taste_salty_max;
    public float taste_sour_min;
    public float taste_sour_max;
    public float taste_bitter_min;
    public float taste_bitter_max;
    public float taste_spicy_min;
    public float taste_spicy_max;
    public List<string> common_dialogue = numbered("customer/cd_", 6);
    public List<string> celeb_common_dialogue = new();
    public string present_dialogue = "customer/pd_0";
    public List<string> event_dialogue = numbered("customer/ed_", 2);
    public List<string> order_dialogue = numbered("customer/od_", 15);
    public List<string> celeb_order_dialogue = new();
    public List<string> feedback_dialogue = numbered("customer/fd_", 11);
    public List<string> celeb_feedback_dialogue = new();
    public List<string> feedback_dialogue2 = numbered("customer/fd2_", 13);
    public List<string> celeb_feedback_dialogue2 = new();

    /// <summary>
    /// Counts from 0, so numbered("customer/cd_", 6) gives customer/cd_0 to customer/cd_5. Each
    /// call builds a new list, so no two customers share one.
    /// </summary>
    static List<string> numbered(string prefix, int count) =>
        Enumerable.Range(0, count).Select(i => prefix + i).ToList();
}
