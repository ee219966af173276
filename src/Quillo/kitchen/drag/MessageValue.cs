using Microsoft.Xna.Framework;
using Quillo.Platform;
using Recipient = Quillo.Kitchen.Drag.Message.Recipient;

namespace Quillo.Kitchen.Drag;

/// <summary>One configurable message of the drag component: the method to call, who gets it and
/// the value it carries (the dragged object, or a constant of the chosen type).</summary>
public sealed class MessageValue
{
    public enum ValueKind
    {
        DraggedObject = 0,
        AnimationCurve,
        Bool,
        Bounds,
        Color,
        Double,
        Float,
        Int,
        Long,
        Rect,
        String,
        Vector2,
        Vector3,
        Vector4,
    }

    public MessageValue(string message) => Message = message;

    /// <summary>The method name.</summary>
    public string Message;
    public bool SendValue = true;
    public ValueKind Type;

    // The constant sent for each value type; a curve is a function of time.
    public Func<float, float> AnimationCurveValue;
    public bool BoolValue;
    public Bounds2D BoundsValue;
    public Color ColorValue;
    public double DoubleValue;
    public float FloatValue;
    public int IntValue;
    public long LongValue;
    public RectangleF RectValue;
    public string StringValue;
    public Vector2 Vector2Value;
    public Vector3 Vector3Value;
    public Vector4 Vector4Value;

    public Recipient SendTo;

    /// <summary>Also deliver to every parent of the receiver.</summary>
    public bool SendUpwards;

    /// <summary>What is sent, set by <see cref="Prepare"/>.</summary>
    public object Value;

    public void Prepare(GameObject dragged) => Value = Type switch
    {
        ValueKind.DraggedObject => dragged,
        ValueKind.AnimationCurve => AnimationCurveValue,
        ValueKind.Bool => BoolValue,
        ValueKind.Bounds => BoundsValue,
        ValueKind.Color => ColorValue,
        ValueKind.Double => DoubleValue,
        ValueKind.Float => FloatValue,
        ValueKind.Int => IntValue,
        ValueKind.Long => LongValue,
        ValueKind.Rect => RectValue,
        ValueKind.String => StringValue,
        ValueKind.Vector2 => Vector2Value,
        ValueKind.Vector3 => Vector3Value,
        ValueKind.Vector4 => Vector4Value,
        _ => throw new NotSupportedException($"Haul 2D: unknown message value type {Type}."),
    };

    public MessageValue Copy() => (MessageValue)MemberwiseClone();
}
