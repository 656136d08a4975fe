using static Tovrena.FightController.EFightResult;
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

// A long fight is one of the campaign's figures: the bot gives up on a fight only once nothing in it changes.
public class CampaignStories
{
    // Nobody moves or strikes by themselves; only what a row does to the one enemy, for its first 400 s, changes anything. The
    // fight ends a minute after the last change, or on the last wound.
    [Theory]
    [InlineData("nothing", NONE, 60)]
    [InlineData("ten wounds", WIN, 400)]
    [InlineData("pacing to and fro", NONE, 460)] // as a unit that walks round and round a blocked way, never hurt
    public void The_bot_plays_a_fight_for_as_long_as_something_changes_and_no_longer(
        string change, FightController.EFightResult expected, float end)
    {
        const float ChangeSeconds = 400;
        const int Wounds = 10;
        const float PaceLength = 2;
        using var battle = new Battle(Row(1)).Paused();
        Set(Attribute.EType.SPEED, 0, battle.Hero);
        var (enemy, state) = (battle.Enemies.Single(), battle.State.StateData);
        var (health, start) = (Health(enemy), enemy.Transform.Position);
        int dealt = 0;
        var changes = new Dictionary<string, Action<float>>
        {
            ["nothing"] = _ => { },
            ["ten wounds"] = seconds =>
            {
                if (seconds >= (dealt + 1) * ChangeSeconds / Wounds && enemy.Alive)
                    Set(Attribute.EType.HEALTH, health * (Wounds - ++dealt) / Wounds, enemy);
            },
            ["pacing to and fro"] = seconds => enemy.Transform.Position =
                start + (Vector3.UnitX * PingPong(MathF.Min(seconds, ChangeSeconds), PaceLength)),
        };

        battle.Game.Host.Stepped += () => changes[change](state.ElapsedTime);
        var result = new Bot(battle.Game).PlayFight();

        // Give or take one look of the bot's, detours included.
        Assert.Equal(expected, result);
        Assert.InRange(state.ElapsedTime, end, end + 4);
    }

    // At a unit a second, from 0 out to the length and back.
    private static float PingPong(float seconds, float length) => length - MathF.Abs((seconds % (2 * length)) - length);

    [Fact]
    public void Each_span_of_levels_ends_at_the_last_level_fought_in_it()
    {
        using var game = HeadlessGame.Start();
        var campaign = new Campaign(game, new Bot(game));
        FightRecord Fight(int level, bool isWon) => new(level, 0, 0, 0, [], 0) { IsWon = isWon };
        campaign.Fights.AddRange(
            [Fight(1, true), Fight(2, true), Fight(3, false), Fight(3, true), Fight(4, false), Fight(4, true), Fight(5, true)]);

        Assert.Equal([(1, 2, 1f), (3, 4, 0.5f), (5, 5, 1f)], campaign.WinsBySpan(2));
    }
}
