namespace Valmora.Game;

/// <summary>The end of a reign's bookkeeping, among the game-flow operations of <see cref="Zarvik.Help"/>.</summary>
public static class ReignReset
{
    extension(Zarvik.Help)
    {
        /// <summary>
        /// Posts the longest reign to the leaderboard and, with <paramref name="startNew"/>, makes a new reign current
        /// with the default fee; the one-reign achievements restart in every case.
        /// </summary>
        public static void ResetGame(bool startNew)
        {
            if (GameSession.HasCurrent)
            {
                GameSession.Records.SubmitLongestRule();
                if (startNew)
                {
                    GameSession.Current = new GameSession();
                    GameSession.Current.Fee = GameConst.DEFAULT_FEE;
                }
            }

            GameSession.Records.ResetSessionAchievements();
        }
    }
}
