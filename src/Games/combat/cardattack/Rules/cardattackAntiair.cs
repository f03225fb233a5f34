namespace Fairground.Games.Combat.CardAttack;

/// <summary>
/// The enemy's anti-air launcher, which fires homing missiles at the helicopter. It also reads the clip's general
/// keys, and lets cards be dragged about the table.
/// </summary>
public sealed class cardattackAntiair : Behaviour
{
    public const float FirePeriod = 2.5f;
    const float HoldHeight = 1;

    /// <summary>Missile fire is on.</summary>
    public bool isActive;
    public Node? target;
    public Template missilePrefab,
        exp,
        smokePar;
    public Node firePos;
    public Node par,
        par2,
        par3,
        button,
        button2;
    public Node failedText,
        winText;
    public Node mine;
    public Node card,
        card2,
        card3;

    /// <summary>The card being dragged.</summary>
    public Node? selectedObj;

    protected override void Frame()
    {
        ReadKeys();
        DragCards();
    }

    void ReadKeys()
    {
        if (Keys.WentDown(Key.Q))
        {
            isActive = true;
            fire();
        }
        if (Keys.WentDown(Key.W))
            isActive = false;
        if (Keys.WentDown(Key.D2))
            Toggle(par, button);
        if (Keys.WentDown(Key.D3))
            Toggle(par2, button2);
        if (Keys.WentDown(Key.D4))
            Toggle(par3, button);
        if (Keys.WentDown(Key.D5))
            Freeze(failedText);
        if (Keys.WentDown(Key.D6))
            Freeze(winText);
        if (Keys.WentDown(Key.K))
        {
            exp.Copy(mine.Position);
            mine.Hide();
        }
        if (Keys.WentDown(Key.Y))
        {
            smokePar.Copy(card.Position);
            card.Hide();
            card2.Hide();
            card3.Show();
        }
    }

    static void Toggle(Node glow, Node chip)
    {
        if (!glow.Active)
        {
            glow.Show();
            return;
        }
        glow.Hide();
        chip.Hide();
    }

    void Freeze(Node caption)
    {
        World.TimeScale = 0;
        caption.Show();
    }

    /// <summary>
    /// A card is carried at the hold height, also in the frame in which it is let go, and set down where it is then,
    /// at whatever height that is.
    /// </summary>
    void DragCards()
    {
        if (!Node.Exists(selectedObj))
            selectedObj = null;
        if (Pointer.IsDown && selectedObj == null)
        {
            if (World.Pointed() is not { } hit)
                return;
            if (hit.Node.Tag != "coin")
                return;
            selectedObj = hit.Node;
        }
        selectedObj?.HoldUnderPointer(HoldHeight);
        if (Pointer.WentUp && selectedObj != null)
        {
            selectedObj.SetUnderPointer();
            selectedObj = null;
        }
    }

    void fire()
    {
        if (!Node.Exists(target) || !isActive)
            return;
        missilePrefab.Copy(firePos.Position);
        After(FirePeriod, fire);
    }
}
