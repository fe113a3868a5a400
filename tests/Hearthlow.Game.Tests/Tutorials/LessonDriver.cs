namespace Hearthlow.Game.Tests.Tutorials;

/// <summary>An obedient player, and one who will not keep still.</summary>
internal static class LessonDriver
{
    extension(GameHarness game)
    {
        /// <summary>Waits for each of so many cues, and answers it at once.</summary>
        public void FollowCues(int count)
        {
            for (; count > 0; count--)
            {
                game.AdvanceUntil(() => RunningLesson.Cue is not null);
                game.FollowCue();
            }
        }

        /// <summary>
        /// Taps anywhere, taps again where a cue has been, and presses the back key, frame after frame. Only now and
        /// then does it tap what the lesson points at.
        /// </summary>
        public void HammerUntil(Func<bool> isDone, int seed, Action? meanwhile = null)
        {
            var random = new Random(seed);
            List<Vector2> cued = [];
            for (var move = 0; !isDone(); move++)
            {
                Assert.True(move < 3000, $"Stuck among: {string.Join(", ", game.Texts)}");
                var roll = random.Next(40);
                if (roll == 0)
                {
                    game.PressKey(Key.Escape);
                }
                else if (roll < 3 && RunningLesson.Cue is { } cue)
                {
                    cued.Add(cue.Point);
                    game.FollowCue();
                }
                else if (RunningLesson.IsShowing)
                {
                    var anywhere = new Vector2(random.Next(-640, 640), random.Next(-360, 360));
                    game.TapAt(roll < 14 && cued.Count > 0 ? cued[random.Next(cued.Count)] : anywhere);
                }

                game.LeavePause();
                meanwhile?.Invoke();
                game.Step();
            }
        }

        /// <summary>A card leaves the pause button and the puddings usable.</summary>
        public void LeavePause()
        {
            if (!GameScenes.IsMainMenu && game.Dialogs.Count > 0)
            {
                PopupManager.Instance.CloseAllPopup();
                GameTime.Scale = 1;
                game.Advance(0.5f);
            }
        }

        /// <summary>The player's record as it would be read at the next start.</summary>
        public ManagerDataGame.PlayerDataSave SavedPlayer()
        {
            game.Step();
            ManagerDataGame.Instance.LoadPlayerData();
            return game.Player;
        }
    }
}
