/*
 * Shows one regular's card, joining the visit record, which holds the favour, with the catalogue's
 * customer, which gives the name, description and picture. init looks up the second by the first's
 * name and forces a draw.
 */
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Progression.Books;

/// <summary>A regular who has visited: portrait, name, star range, patience and favour.</summary>
public sealed class BookVisitorItem : BookEntry
{
    public VisitCustomerInfo visitorData;
    public Customer customerData;
    public Text favorText;

    public void init(VisitCustomerInfo injectedVisitor, int injectedIndex)
    {
        initParts(injectedIndex);
        favorText ??= GameObject.Find("favor/Text")?.GetComponent<Text>();
        visitorData = injectedVisitor;
        // Stays null when GM is null, and refreshSlot then returns early, leaving the template's
        // contents as they are.
        customerData = GM?.getCustomerData(injectedVisitor?.name);
        refreshSlot(true);
    }

    public string getName() => visitorData?.name;

    public void refreshSlot(bool forced)
    {
        if (customerData == null || visitorData == null || skipRefresh(forced)) return;
        setText(title, CustomerDialogue.getName(customerData, texts));
        setText(desc, CustomerCards.describe(customerData, texts));
        setText(favorText, string.Format("{0}", visitorData.favor_point));
        setPicture(customerPicture(customerData.name));
    }
}
