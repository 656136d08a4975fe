namespace Tovrena.Tests;

/// <summary>What a player, or the system round the game, can tell from outside.</summary>
internal static class Observations
{
    /// <summary>Past the tutorial, with a squad that stands too far back to reach the enemy at once.</summary>
    public static readonly SavedGame Player = new(Battle.Knights);

    extension(HeadlessGame game)
    {
        /// <summary>Whether the text, or the text behind that id, is drawn.</summary>
        public bool Shows(string text)
        {
            var drawn = new DrawList();
            game.Host.World.Draw(drawn);
            return drawn.UI.Exists(draw => draw.Text == Locale.GetText(text));
        }

        /// <summary>Whether a control comes within reach in the time that any entrance takes.</summary>
        public bool Offers(Component control) => game.Host.RunUntil(() => HeadlessGame.IsReachable(control.Owner), 1.5f);

        public bool Offers<T>() where T : Component => game.Offers(game.Find<T>());

        /// <summary>Whether any squad's unit, of either side, moves within a second.</summary>
        public bool ArmiesMove()
        {
            var units = game.Allies.Concat(game.Enemies).Where(unit => !unit.IsHero).ToList();
            var places = units.ConvertAll(unit => unit.Transform.Position);
            game.Run(1);
            return units.Zip(places).Any(pair => Vector3.Distance(pair.First.Transform.Position, pair.Second) > 0.5f);
        }

        public List<string> Reports(string service) =>
            [.. game.Host.Device.Reports.Where(report => report.Service == service).Select(report => report.Message)];
    }
}
