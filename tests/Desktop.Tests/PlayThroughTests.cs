/*
 * Runs one scenario against the real game process and a headless twin kept in step: a move is sent
 * to the window, its effect is awaited, and the same move is then made on the twin, so that the
 * next control's place is right. Effects are read from outside the process, through captured
 * pixels, log lines and the decrypted preference file. The twin's stored values must be on disk
 * before the game launches, and the twin must take the window's size before a position is read
 * from it.
 */
using Newtonsoft.Json;
using Quorvik;
using Tovrena.Playtest;

namespace Tovrena.Desktop.Tests;

/// <summary>Plays the real window. A headless twin with the same progress goes first and says where each control is.</summary>
public class PlayThroughTests
{
    /// <summary>
    /// The three ranges exclude one another: orange needs red above 0.85 where the others need it
    /// below 0.55, and blue above 0.8 or below 0.6 parts those two. A pixel of (1, 0.7, 0.2) counts
    /// as orange only.
    /// </summary>
    private static readonly Func<Color, bool> s_orange = color => color is { R: > 0.85f, G: > 0.5f and < 0.87f, B: < 0.45f };
    private static readonly Func<Color, bool> s_blue = color => color is { R: < 0.55f, G: > 0.45f, B: > 0.8f };
    private static readonly Func<Color, bool> s_green = color => color is { R: < 0.55f, G: > 0.65f, B: < 0.6f };

    [Fact]
    public void A_purchase_a_merge_and_a_fight_lead_to_the_result_and_survive_a_kill()
    {
        using var home = new TemporaryFolder();
        using var screen = new VirtualScreen();
        using var twin = HeadlessGame.Start(new SavedGame(new Squad("FE_TWO", 0, 0, 3)) { Money = 5000 });

        // The level is sized from this snapshot, so the fight is short and won.
        var snapshot = new PlayerUnitsList { PlayerUnits = [new Item("Unit", "U_TWO", 0, 100)] };
        Persistence.SaveEncrypted(Constants.SaveKeys.PlayerUnitsForFightGeneration, snapshot);
        twin.Host.Step();
        using (var file = new PreferenceFile(home["Tovrena"], _ => { }))
            file.Save(twin.Host.Stored.Values);

        using (var game = new RealGame(screen, home))
        {
            game.WaitForWindow();
            twin.Host.World.ScreenSize = game.Size;
            twin.Run(1);

            bool IsDrawn(Rect box, Func<Color, bool> isItsColor) => ShareOf(game, box, isItsColor) > 0.25f;
            bool HasLogged(string text) => game.Log.Exists(line => line.Contains(text));
            // Without hasWorked, a click counts as done once the button's colour fills no more
            // than a quarter of its box. The box is read before the twin is pressed, as that press
            // may take the button away.
            void Press(SceneObject button, Func<Color, bool> isItsColor, Func<bool>? hasWorked = null)
            {
                twin.WaitFor(() => HeadlessGame.IsReachable(button), button.Name);
                twin.Run(1);
                var box = button.Rect.ScreenRect;
                game.WaitUntil(() => IsDrawn(box, isItsColor), $"{button.Name} to be drawn");

                // A panel that is still fading out swallows a click.
                game.WaitUntil(
                    () => ClickWorks(game, box.Centre, hasWorked ?? (() => !IsDrawn(box, isItsColor))),
                    $"{button.Name} to work");
                twin.Press(button);
            }

            Press(twin.Find<UIAddUnitButton>().Owner, s_green, () => Profile(game).Entries.Count == 2);
            Assert.Equal(twin.Money, Profile(game).Items.Get("Resource", "SOFT")!.Amount);

            game.Drag(twin.PixelOf((2, 2)), twin.PixelOf((0, 3)));
            twin.Drag(from: (2, 2), to: (0, 3));
            game.WaitUntil(() => Profile(game).Entries is [{ Level: 1 }], "the merge");
            Press(twin.Find<UINewUnitPanel>().OkButton.Owner, s_green);

            Press(twin.Find<UIFightButton>().Owner, s_orange, () => HasLogged("combat_start"));
            twin.WaitFor(() => twin.IsFighting, "the fight");
            // The twin is simply handed the win, so that its result panel can say where the next
            // button is; the real fight runs to its own end.
            twin.EndFight(FightController.EFightResult.WIN);
            game.WaitUntil(() => HasLogged("combat__end result=WIN"), "the victory");
            Press(twin.Result.NextButton.Owner, s_blue);
            Assert.Empty(game.Errors);
        }

        using var relaunched = new RealGame(screen, home);
        relaunched.WaitForWindow();
        Assert.Equal(2, Profile(relaunched).CurrentLevel);
    }

    private static bool ClickWorks(RealGame game, Vector2 point, Func<bool> hasWorked)
    {
        game.Click(point);
        return SpinWait.SpinUntil(hasWorked, TimeSpan.FromSeconds(5));
    }

    private static UserData Profile(RealGame game)
    {
        // Both games started from the same preferences, so the twin has the key.
        string json = XOREncryption.Decrypt((string)game.Saved["UserDataSave_cr"], Persistence.CryptoKey);
        return JsonConvert.DeserializeObject<UserData>(json, Persistence.JsonSettings)!;
    }

    private static float ShareOf(RealGame game, Rect box, Func<Color, bool> matches)
    {
        var pixels = game.Capture();
        // The box is measured from the bottom and the captured rows from the top: in a window 1000
        // high, a box whose Max.Y is 300 starts at row 700.
        var area = Grid2D.Area(
            new Vector2Int((int)box.X, game.Size.Y - (int)box.Max.Y),
            new Vector2Int((int)box.Width, (int)box.Height));
        return (float)area.Average(point => matches(pixels[point.X, point.Y]) ? 1 : 0);
    }
}
