using System.Collections;
using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Customers.Tavern;
using Quillo.Platform;

namespace Quillo.Customers.Serving;

/// <summary>A regular customer whose favour is low enough may invite the player to its special
/// day; after an invitation it waits some visits before the next.</summary>
public static class Invitations
{
    public static IEnumerator offer(GameManager gm, CustomerInGame customer)
    {
        var record = customer.customerData;
        if (gm.currentReservedEvent is { event_type.Length: > 0 } || !record.has_event_info) yield break;
        if (gm.getVisitCustomerInfo(record.name) is not { } info || record.event_favor_threshold < info.favor_point) yield break;
        if (info.event_loop_count > 0)
        {
            info.event_loop_count -= 1;
            gm.saveVisitCustomerList();
            yield break;
        }
        gm.currentReservedEvent = new ReservedEvent
        {
            event_type = record.event_type, event_key = record.event_key, event_value = record.event_value,
            event_time = record.event_time, wagon_ing_list = record.wagon_ing_list.ToList(),
        };
        gm.saveReservedEvent();
        int n = record.event_loop_count;
        info.event_loop_count = gm.Random.Range(n, 3 * n);
        customer.eventInfo();
        yield return Wait.Seconds(2);
        gm.saveVisitCustomerList();
    }
}
