using Quillo.Core.Catalogue;
using Quillo.Core.Progress;

namespace Quillo.UI;

/// <summary>One alarm for the right-side column: what happened ("quest", "pot", "customer"), whose
/// picture it shows, its mark, and what it refers to. Copied into the queue.</summary>
public struct RightAlarm
{
    public string type;
    public string profile_type;
    public string profile;
    public string type_mark;
    public Quest quest;
    public PlantPotInfo ppi;
    public Customer customer;
}
