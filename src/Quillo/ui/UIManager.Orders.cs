/*
 * Forwards show, text and picture calls to three OrderPanel objects, which initUI creates. Until
 * then the fields are null and the calls do nothing, so a text set earlier is lost rather than
 * kept for later.
 */
using Quillo.Platform;

namespace Quillo.UI;

// The three order panels: the customer's order, the delivery order and the contest order.
public sealed partial class UIManager
{
    OrderPanel orderDetail, deliveryOrderDetail, contestOrderDetail;

    public void toggleOrderDetail(bool flag) => orderDetail?.toggle(flag);

    public void toggleDeliveryOrderDetail(bool flag) => deliveryOrderDetail?.toggle(flag);

    public void toggleContestOrderDetail(bool flag) => contestOrderDetail?.toggle(flag);

    public void setOrderDetailText(string msg) => orderDetail?.setDesc(msg);

    public void setOrderDetailImg(Sprite img) => orderDetail?.setImg(img);

    public void setOrderRecipeTxt(string msg) => orderDetail?.setRecipe(msg);

    public void setDeliveryOrderDetailText(string msg) => deliveryOrderDetail?.setDesc(msg);

    public void setDeliveryOrderDetailImg(Sprite img) => deliveryOrderDetail?.setImg(img);

    public void setDeliveryOrderRecipeTxt(string msg) => deliveryOrderDetail?.setRecipe(msg);

    /// <summary>
    /// Description only: initUI builds the contest panel with withPictureAndRecipe set to false.
    /// </summary>
    public void setContestOrderDetailText(string msg) => contestOrderDetail?.setDesc(msg);
}
