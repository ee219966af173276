namespace Quillo.Core.Progress;

/// <summary>A special day the player accepted, waiting for the next day.</summary>
public class ReservedEvent
{
    public string event_type = "";
    public string event_key = "";
    public int event_value;
    public int event_time;
    public List<string> wagon_ing_list = new();
}
