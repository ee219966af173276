using Quillo.Platform;

namespace Quillo.UI;

// The three order panels: the customer's order, the delivery order and the contest order.
public sealed partial class UIManager
{
    Text orderDetailTxt, orderRecipeTxt, deliveryOrderDetailTxt, deliveryOrderRecipeTxt, contestOrderDetailTxt;
    Image orderDetailImg, deliveryOrderDetailImg;

    void wireOrders()
    {
        orderDetailUic = controllerOf(orderDetailObj);
        orderDetailTxt = find<Text>(orderDetailObj, "content/order_panel/desc");
        orderDetailImg = find<Image>(orderDetailObj, "content/order_panel/img");
        orderRecipeTxt = find<Text>(orderDetailObj, "content/recipe_panel/desc");
        onClick(orderDetailObj, "bottom/ok", () => toggleOrderDetail(false));

        deliveryOrderDetailUic = controllerOf(deliveryOrderDetailObj);
        deliveryOrderDetailTxt = find<Text>(deliveryOrderDetailObj, "content/order_panel/desc");
        deliveryOrderDetailImg = find<Image>(deliveryOrderDetailObj, "content/order_panel/img");
        deliveryOrderRecipeTxt = find<Text>(deliveryOrderDetailObj, "content/recipe_panel/desc");
        onClick(deliveryOrderDetailObj, "bottom/ok", () => toggleDeliveryOrderDetail(false));

        contestOrderDetailUic = controllerOf(contestOrderDetailObj);
        contestOrderDetailTxt = find<Text>(contestOrderDetailObj, "content/order_panel/desc");
        onClick(contestOrderDetailObj, "bottom/ok", () => toggleContestOrderDetail(false));
    }

    public void toggleOrderDetail(bool flag) => toggleAnimated(flag, orderDetailObj, orderDetailUic);

    public void toggleDeliveryOrderDetail(bool flag) => toggleAnimated(flag, deliveryOrderDetailObj, deliveryOrderDetailUic);

    public void toggleContestOrderDetail(bool flag) => toggleAnimated(flag, contestOrderDetailObj, contestOrderDetailUic);

    public void setOrderDetailText(string msg) => setText(orderDetailTxt, display(msg));

    public void setOrderDetailImg(Sprite img) => setImage(orderDetailImg, img);

    public void setOrderRecipeTxt(string msg) => setText(orderRecipeTxt, display(msg));

    public void setDeliveryOrderDetailText(string msg) => setText(deliveryOrderDetailTxt, display(msg));

    public void setDeliveryOrderDetailImg(Sprite img) => setImage(deliveryOrderDetailImg, img);

    public void setDeliveryOrderRecipeTxt(string msg) => setText(deliveryOrderRecipeTxt, display(msg));

    public void setContestOrderDetailText(string msg) => setText(contestOrderDetailTxt, display(msg));
}
