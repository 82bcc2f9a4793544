namespace Haversack.Game.UI;

/// <summary>How the player may dismiss a popup without choosing anything.</summary>
public enum Dismiss
{
    /// <summary>The close button and a tap outside both call <c>Close</c>.</summary>
    Freely,

    /// <summary>Only the close button does.</summary>
    ByButton,

    /// <summary>The close button shows, and the popup binds it itself.</summary>
    Custom,

    /// <summary>There is no close button.</summary>
    Never,
}

/// <summary>The last step of a popup's <c>Build</c>: each call puts the component on its tree and gives it a motion.</summary>
public static class KitPopups
{
    extension(Kit)
    {
        /// <summary>The standard popup: <paramref name="body"/> on a panel under a ribbon title.</summary>
        public static T Popup<T>(string title, IHasNode body, T popup, Dismiss dismiss = Dismiss.Freely)
            where T : UIPopup => Kit.Popup(Kit.Frame(title, body.StretchedX()), popup, dismiss);

        /// <summary>The standard popup around a frame whose title or buttons the popup wants to keep.</summary>
        public static T Popup<T>(PopupFrame frame, T popup, Dismiss dismiss = Dismiss.Freely)
            where T : UIPopup
        {
            frame.CloseButton.Show(dismiss != Dismiss.Never);
            if (dismiss is Dismiss.Freely or Dismiss.ByButton)
                frame.CloseButton.Clicked += popup.Close;
            if (dismiss is Dismiss.Freely)
                frame.Outside.Clicked += popup.Close;
            return frame.With(new UIScaleAnimation { content = frame.Window }).Node.Add(popup);
        }

        /// <summary>Content straight on the dimmed screen, for results and reveals.</summary>
        /// <param name="outside">A <c>Kit.Dimmer()</c> of the popup's own, if it listens to taps there.</param>
        public static T BarePopup<T>(IHasNode content, T popup, Button? outside = null)
            where T : UIPopup =>
            Kit.Layer(outside ?? Kit.Dimmer(), content)
                .With(new UIScaleAnimation { content = content.Node })
                .Add(popup);

        /// <summary>A popup that fills the screen and fades in.</summary>
        public static T FullPopup<T>(IHasNode content, T popup)
            where T : UIPopup => Kit.Layer(Kit.Dimmer(), content.Stretched()).With(new UIFadeAnimation()).Add(popup);
    }
}
