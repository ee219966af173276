using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen.BeerTap;

/// <summary>The barrel's cork: pulled far enough from the barrel it starts the pour, one step a
/// second; let go, it springs back and the pour ends.</summary>
public sealed class Cork : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>How far (world units) the cork must be pulled before beer flows.</summary>
    public float thresholdDist = 0.3f;
    public GameObject beerObj;
    public Vector3 initPos;
    public SpriteRenderer sr;
    public bool isGrab, isPour;

    static ToolManager TM => ToolManager.self;

    protected override void Awake() => sr = GetComponent<SpriteRenderer>();

    protected override void Start() => initPos = Transform.Position;

    protected override void OnEnable() => StartRoutine(pouring());

    protected override void OnDisable()
    {
        isGrab = isPour = false;
        beerObj?.SetActive(false);
    }

    public void OnPointerDown(PointerEventData e) => isGrab = true;

    public void OnPointerUp(PointerEventData e) => isGrab = false;

    /// <summary>The drag component brought the cork back into the barrel.</summary>
    void OnReturnEnd()
    {
        isPour = false;
        TM?.stopFourBeer();
        beerObj?.SetActive(false);
    }

    IEnumerator pouring()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (isPour) TM?.fourBeer();
            if (isGrab && !isPour && Vector2.Distance(Transform.Position2, new Vector2(initPos.X, initPos.Y)) > thresholdDist)
            {
                isPour = true;
                beerObj?.SetActive(true);
                AudioManager.self?.play("beer_pour");
            }
        }
    }
}
