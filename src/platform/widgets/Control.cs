namespace Drovanthe.Platform;

/// <summary>A widget that answers the mouse, and the keys while it was the last one pressed. Its children form a row.</summary>
public abstract class Control : Row
{
    protected bool IsHovered => Input.Hovered == this && IsUsable;

    protected bool IsHeld => Input.Held == this;

    protected bool HasFocus => Input.Focused == this;

    protected override bool TakesMouse => true;

    /// <summary>The mouse went down on the control, or has moved since.</summary>
    protected internal virtual void Drag(Vector2 point, bool begins)
    {
    }

    /// <summary>The mouse went down and up on the control.</summary>
    protected internal virtual void Click()
    {
    }

    /// <summary>The keys went to another control, or to none.</summary>
    protected internal virtual void FocusLeft()
    {
    }

    /// <summary>Tells whether the control used the key.</summary>
    protected internal virtual bool KeyDown(Key key) => false;

    protected internal virtual void Type(string text)
    {
    }

    /// <summary>A colour as it shows under the mouse and while pressed.</summary>
    protected Color Lit(Color color) =>
        IsHovered && IsHeld ? color.Mix(Color.Black, 0.18f) : IsHovered ? color.Mix(Color.White, 0.1f) : color;
}
