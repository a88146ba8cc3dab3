namespace Quoxvale.Driver;

/// <summary>The notice that tells the player about saving.</summary>
public static class SaveNoticeSteps
{
    public const string Notice = "SaveNoticeUI";

    extension(GameDriver game)
    {
        /// <summary>Waits for the notice, and returns its title and texts in one line each.</summary>
        public string ReadSaveNotice()
        {
            game.WaitFor(Notice);
            return string.Join('\n', game.Find(Notice).Subtree(includeInactive: false)
                .Select(node => node.Get<Label>()?.Text).OfType<string>().Where(text => text.Length > 0).Select(text => text.Replace('\n', ' ')));
        }

        /// <summary>Reads the notice and closes it by its button.</summary>
        public string DismissSaveNotice()
        {
            var text = game.ReadSaveNotice();
            game.Click($"{Notice}/OK");
            game.WaitUntilGone(Notice);
            return text;
        }
    }
}
