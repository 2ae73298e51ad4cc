namespace Quiltara.Toolkit;

/// <summary>Chainable set-up: <c>NuiButton.Create(...).Under(panel).Scaled(0.8f).OnClick(Close)</c>.</summary>
public static class ControlSetup
{
    extension<T>(T control)
        where T : NuiBaseControl
    {
        /// <summary>Sets the parent.</summary>
        public T Under(NuiBaseControl parent)
        {
            control.parent = parent;
            return control;
        }

        /// <summary>Sets the same scale on both axes.</summary>
        public T Scaled(float scale) => control.Scaled(scale, scale);

        /// <summary>Sets the scale.</summary>
        public T Scaled(float x, float y)
        {
            control.scale = new(x, y);
            return control;
        }

        /// <summary>Sets the rotation, in degrees anticlockwise.</summary>
        public T Rotated(float degrees)
        {
            control.localRotation = degrees;
            return control;
        }

        /// <summary>Sets the colour of a picture or a text. Buttons take <c>UpColour</c> instead.</summary>
        public T Tinted(Color colour)
        {
            control.colour = colour;
            return control;
        }

        /// <summary>Sets the anchors.</summary>
        public T Anchored(HorizontalAnchor horizontal, VerticalAnchor vertical = VerticalAnchor.Centre)
        {
            control.horizontalAnchor = horizontal;
            control.verticalAnchor = vertical;
            return control;
        }

        /// <summary>Hides the control, but not its children.</summary>
        public T Hidden()
        {
            control.hidden = true;
            return control;
        }

        /// <summary>Disables the control, but not its children.</summary>
        public T Disabled()
        {
            control.disabled = true;
            return control;
        }
    }

    extension(NuiButton button)
    {
        /// <summary>Sets the tint at rest.</summary>
        public NuiButton UpColour(Color colour)
        {
            button.upColour = colour;
            return button;
        }

        /// <summary>Sets the tint while pressed.</summary>
        public NuiButton DownColour(Color colour)
        {
            button.downColour = colour;
            return button;
        }

        /// <summary>Sets the tint while locked.</summary>
        public NuiButton LockedColour(Color colour)
        {
            button.lockedColour = colour;
            return button;
        }

        /// <summary>Adds a click handler.</summary>
        public NuiButton OnClick(NuiButton.TouchEventHandler handler)
        {
            button.onTouchEnded += handler;
            return button;
        }

        /// <summary>Adds a click handler that needs neither the button nor the touch.</summary>
        public NuiButton OnClick(Action handler) => button.OnClick((_, _) => handler());
    }

    extension(NuiFlowingText text)
    {
        /// <summary>Sets the factor on the distance between lines.</summary>
        public NuiFlowingText LineSpacing(float scale)
        {
            text.lineSpacingScale = scale;
            return text;
        }

        /// <summary>Sets how the lines lie against each other.</summary>
        public NuiFlowingText Aligned(Alignment alignment)
        {
            text.alignment = alignment;
            return text;
        }
    }
}
