/*
 * Shows the cup's beer by switching two objects on and off according to a status string. A status
 * change and enabling both go through one refresh, which ends the running ripple before it applies
 * the new look.
 */
using System.Collections;
using Quillo.Platform;

namespace Quillo.Kitchen.BeerTap;

/// <summary>The beer in the tool's cup: empty, rippling while it pours once it is full enough,
/// or standing full.</summary>
public sealed class CupBeer : Component
{
    public const string STATUS_NONE = "none", STATUS_POUR = "pour", STATUS_MAX = "max";

    public float delay = 0.25f;
    public GameObject beer1, beer2;
    public string status = STATUS_NONE;
    public Routine cr;

    protected override void OnEnable() => refresh();

    public void setStatus(string value)
    {
        // Repeating the current status leaves a running ripple alone instead of restarting it at
        // its first frame.
        if (value == status) return;
        status = value;
        refresh();
    }

    void refresh()
    {
        StopRoutine(cr);
        cr = null;
        switch (status)
        {
            case STATUS_NONE:
                beer1?.SetActive(false);
                beer2?.SetActive(false);
                break;
            case STATUS_POUR:
                // While the object is inactive no ripple starts here; OnEnable refreshes again and
                // starts it from the kept status.
                if (GameObject.ActiveInHierarchy) cr = StartRoutine(ripple());
                break;
            default:
                beer2?.SetActive(false);
                beer1?.SetActive(true);
                break;
        }
    }

    IEnumerator ripple()
    {
        bool first = true;
        while (true)
        {
            beer1?.SetActive(first);
            beer2?.SetActive(!first);
            first = !first;
            yield return Wait.Seconds(delay);
        }
    }
}
