namespace Marrowgale.Game;

/// <summary>The joystick on its own canvas, beneath the rest of the interface.</summary>
public static class RockerLayout
{
    public static Node Build()
    {
        Node stickBase = Ui.Image("battle/stick_base").Hidden();
        Node knob = Ui.Image("battle/stick_knob").Hidden();
        // Faint, since the hero and hostile shots may pass beneath.
        stickBase.Tint = knob.Tint = Color.White.Faded(0.5f);
        return Ui.Canvas(
            CanvasOrder.Joystick,
            new Rocker
            {
                bgPoint = stickBase,
                touchPoint = knob,
                radius = 72,
            }
                .OnNode()
                .Holding(stickBase, knob)
        );
    }
}
