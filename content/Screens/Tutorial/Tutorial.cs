/*
 * Builds the overlay of hints that leads a new player through buying, starting a fight, merging,
 * moving and using a skill. Build makes one Spotlight blocker for each hint, then the finger and
 * the two points of the move gesture, and hands them all to a Hints component. Blocker pairs a
 * hole with a caption, and Hole surrounds the opening with four dark sheets. The merge screen must
 * already be built, since its fight button is looked up here.
 */
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;

namespace Tovrena.Content;

/// <summary>The finger that guides a newcomer, and a spotlight with a caption for each of its hints.</summary>
internal static class Tutorial
{
    private const float BeyondAnyWindow = 12000;
    private const float HandLean = -90;
    private static readonly Vector2 s_fingertip = new(0.5f, 0.96f);

    private static readonly Color s_dusk = Night.WithAlpha(0.5f);

    public static Hints Build(Camera camera, Canvas canvas, UIMerge merge, UIFight fight)
    {
        var fightButton = merge.Owner.GetBelow<UIFightButton>(includeInactive: true)!;
        // Holes with a target start at 0 by 0 because Spotlight sizes them to the control plus a
        // margin of 28 on each axis: the fight button of 380 by 212 gets a hole of 408 by 240.
        var buy = Blocker("SID_HINT_BUY", new(-110, -330), Hole(0, 0), () => merge.AddUnitButton.Transform);
        var start = Blocker("SID_HINT_FIGHT", new(0, -320), Hole(0, 0), () => fightButton.Transform);
        var pair = Blocker("SID_HINT_MERGE", new(0, 540), Hole(1070, 940).At(0, -20));
        // This hole and the one above have no target, so they keep the size and place given here.
        // Only the X follows the stick's home; the Y is a fixed number.
        var move = Blocker("SID_HINT_MOVE", new(-110, -150), Hole(420, 580).At(FightScreen.StickHome.X + 10, -560));
        // The skill buttons are looked up each time the target is asked for. While the list is
        // null or empty the pattern yields null, and the Spotlight leaves its hole as it was.
        var skill = Blocker(
            "SID_HINT_SKILL",
            new(0, -500),
            Hole(0, 0),
            () => fight.m_skills.m_buttons is [var first, ..] ? first.Transform : null);

        // The hand leans off its fingertip, so that where the hint turns it to press a button it reaches into the open
        // ground beside the board rather than over the labels of the buttons above.
        var hand = Picture("Finger", 112, 140).Anchored(s_fingertip, 0, 0).Turned(0, 0, HandLean);
        // The hand and the box round it share one pivot, 96% of the way up, so turning either
        // leaves the fingertip in place. The lean sits on the inner picture because Hints gets the
        // outer box, whose rotation can then change without losing it.
        hand.Rect.Pivot = s_fingertip;
        var finger = Box("Finger", 112, 140).Inactive().Holding(hand);
        finger.Rect.Pivot = s_fingertip;

        var moveFrom = Box("MoveFrom", 0, 0).At(FightScreen.StickHome.WithZ());
        var moveTo = Box("MoveTo", 0, 0).At((FightScreen.StickHome + new Vector2(50, 290)).WithZ());

        return new SceneObject("Tutorial").Add(new Hints
        {
            UIHint = Layer("Hints")
                .Holding(buy.Owner, start.Owner, pair.Owner, move.Owner, skill.Owner, moveFrom, moveTo, finger).Rect,
            HintFinger = finger.Rect,

            // The finger becomes a child of what it points at. On the button itself it would lie under the dusk.
            BuyButton = buy.Hole,
            FightButton = start.Hole,
            m_fightButton = fightButton,
            m_skillsUI = fight.m_skills,
            BuyButtonRaycastBlocker = buy.Owner,
            MergeRaycastBlocker = pair.Owner,
            FightButtonRaycastBlocker = start.Owner,
            UseSkillRaycastBlocker = skill.Owner,
            m_heroMoveRaycastBlocker = move.Owner,
            m_moveFirstPoint = moveFrom.Transform,
            m_moveSecondsPoint = moveTo.Transform,
            MyCam = camera,
            MyCanvas = canvas,
        });
    }

    /// <summary>
    /// The cover itself is clear; the darkness comes from the hole's sheets. The caption is held
    /// after the hole, so that it lies over them.
    /// </summary>
    private static Spotlight Blocker(string sid, Vector2 captionAt, SceneObject hole, Func<Transform?>? target = null) =>
        Cover(Color.Clear).Named(sid).Inactive()
            .Holding(
                hole,
                Panels.Bubble(780, 170).At(captionAt.WithZ()).Breathing(0.015f)
                    .Holding(Texts.Paragraph(sid, 44, 700, lines: 2, Palette.Ink).Localised()))
            .Add(new Spotlight { Hole = hole.Rect, Target = target });

    /// <summary>
    /// The sheets are children of the hole and so follow its place and size. The upper and lower
    /// ones take the corners, and the side ones are only as tall as the hole, so that none overlap:
    /// two layers at half opacity would darken to 0.75 and show as bands.
    /// </summary>
    private static SceneObject Hole(float width, float height) => Picture("Spotlight", width, height, s_dusk).Holding(
        Dusk(new(0.5f, 1), new(0.5f, 1), pivot: new(0.5f, 0), new(BeyondAnyWindow)),
        Dusk(new(0.5f, 0), new(0.5f, 0), pivot: new(0.5f, 1), new(BeyondAnyWindow)),
        Dusk(new(0, 0), new(0, 1), pivot: new(1, 0.5f), new(BeyondAnyWindow, 0)),
        Dusk(new(1, 0), new(1, 1), pivot: new(0, 0.5f), new(BeyondAnyWindow, 0)),
        Picture("Spotlight_Rim", 0, 0, Palette.Gold).Stretched());

    private static SceneObject Dusk(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size) =>
        new SceneObject("Dusk", new UIRect { AnchorMin = anchorMin, AnchorMax = anchorMax, Pivot = pivot, SizeDelta = size })
            .With(new Image { Sprite = SpriteLibrary.Get("Square"), Color = s_dusk });
}
