using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Customers;

/// <summary>One won trophy on a shelf of the trophy board: its picture, a press that shows its
/// dialog, and the "get" button while its reward is still to be collected.</summary>
public sealed class Trophy : Component
{
    public bool isInit;
    public int boardIdx, slotIdx;
    public AwardContestInfo aci;
    public Contest contest;
    public GameManager GM;
    public UIManager UM;
    public Image img;
    public Button btn, getBtn;

    public void init(int injectedBoardIdx, int injectedSlotIdx, AwardContestInfo injectedAci)
    {
        GM = GameManager.self;
        UM = UIManager.self;
        img = GameObject.Find("img")?.GetComponent<Image>();
        getBtn = GameObject.Find("get")?.GetComponent<Button>();
        if (!isInit && (btn = GetComponent<Button>()) != null) btn.OnClick.AddListener(showDialog);
        boardIdx = injectedBoardIdx;
        slotIdx = injectedSlotIdx;
        aci = injectedAci;
        contest = aci != null && GM != null ? GM.contestList.GetValueOrDefault(aci.name) : null;
        isInit = true;
        refresh();
    }

    /// <summary>Shows the trophy; answers whether its reward is still to be collected.</summary>
    public bool refresh()
    {
        if (aci == null) return false;
        if (img != null)
        {
            img.Sprite = GM?.resourceSpriteLoad(string.Format("Img/Trophy/{0}", $"{aci.name}_{aci.trophy_type}"));
            img.Enabled = img.Sprite != null;
        }
        getBtn?.GameObject.SetActive(!aci.is_get_reward);
        return !aci.is_get_reward;
    }

    void showDialog() => UM?.setContestTrophy(Engine.Localization.Translate("ui/trophy_title"), aci, contest, null);
}
