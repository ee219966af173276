using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Customers.Tavern;
using Quillo.Kitchen;

namespace Quillo.Customers.Serving;

/// <summary>The full-screen reaction to a dish: the camera closes in on the customer while one
/// cut of the rank plays.</summary>
public static class FeedbackCuts
{
    // The close-up frames the customer at the counter as far left as the room reaches; the cut fills that view.
    const float CUT_SIZE = 2.5f;
    static readonly Vector2 CUT_VIEW = new(-1.9f, 1f);

    public static string getFeedbackCutName(GameManager gm, string rank)
    {
        var cuts = RankRules.feedbackCuts(rank);
        return cuts.Length == 0 ? "" : cuts[gm.Random.Range(0, cuts.Length)];
    }

    /// <summary>Shows the cut and answers how long it plays.</summary>
    public static float showFeedBackCut(GameManager gm, string key)
    {
        moveCamera(gm, CUT_SIZE, CUT_VIEW);
        if (gm.feedbackCutObj != null)
        {
            var z = gm.feedbackCutObj.Transform.Position.Z;
            gm.feedbackCutObj.Transform.Position = new Vector3(CUT_VIEW, z);
            gm.feedbackCutObj.SetActive(true);
        }
        var child = gm.feedbackCutObj?.Find(key);
        child?.SetActive(true);
        var feedback = child?.GetComponent<Feedback>();
        gm.currentCustomer?.changeFace(feedback is { isBad: true } ? CustomerInGame.FACE_BAD : CustomerInGame.FACE_SURPRISE);
        feedback?.startPs();
        AudioManager.self?.play("confirm7");
        return feedback?.getPlayTime() ?? 1f;
    }

    public static void hideFeedBackCut(GameManager gm, string key)
    {
        moveCamera(gm, KitchenView.TAVERN_SIZE, Vector2.Zero);
        gm.feedbackCutObj?.Find(key)?.SetActive(false);
        gm.feedbackCutObj?.SetActive(false);
    }

    static void moveCamera(GameManager gm, float size, Vector2 at)
    {
        if (gm.mainCamera == null) return;
        gm.mainCamera.OrthographicSize = size;
        var p = gm.mainCamera.Transform.LocalPosition;
        gm.mainCamera.Transform.LocalPosition = new Vector3(at.X, at.Y, p.Z);
    }
}
