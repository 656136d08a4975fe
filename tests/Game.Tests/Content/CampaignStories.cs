using static Tovrena.FightController.EFightResult;
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

// A long fight is one of the campaign's figures: the bot gives up on a fight only once nothing in it changes.
public class CampaignStories
{
    [Theory]
    [InlineData(0, NONE)]
    [InlineData(40, WIN)]
    public void The_bot_plays_a_fight_for_as_long_as_something_changes_and_no_longer(
        int woundEverySeconds, FightController.EFightResult expected)
    {
        // Nobody moves or strikes by themselves; only the wounds below change anything.
        using var battle = new Battle(Row(1)).Paused();
        Set(Attribute.EType.SPEED, 0, battle.Hero);
        var (enemy, state) = (battle.Enemies.Single(), battle.State.StateData);
        float health = Health(enemy);
        const int Wounds = 10;
        int dealt = 0;
        void Wound()
        {
            if (woundEverySeconds > 0 && state.ElapsedTime >= (dealt + 1) * woundEverySeconds && enemy.Alive)
                Set(Attribute.EType.HEALTH, health * (Wounds - ++dealt) / Wounds, enemy);
        }

        battle.Game.Host.Stepped += Wound;
        var result = new Bot(battle.Game).PlayFight();

        // Ended a minute after the last change, or on the last wound, give or take one look of the bot's, detours included.
        float end = woundEverySeconds == 0 ? 60 : Wounds * woundEverySeconds;
        Assert.Equal(expected, result);
        Assert.InRange(state.ElapsedTime, end, end + 4);
    }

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
