using Talar.Client.Community;

namespace Talar.Rig;

/// <summary>Plays the word puzzle by dragging.</summary>
static class PuzzleHands
{
    extension(Player player)
    {
        /// <summary>The letters' places on the canvas. Fails if the ring lacks one.</summary>
        public SKPoint[] PathOf(string word)
        {
            player.Scene.LayOut();
            var unused = player.Shown<Btns>();
            return [.. word.Select(letter =>
            {
                var button = unused.Find(button => button.Character == letter) ?? throw new RigException($"The ring cannot spell {word}.");
                unused.Remove(button);
                return button.CentreOnCanvas;
            })];
        }

        public void Spell(string word) => player.Drag(player.PathOf(word));

        public void SolveSection() => player.Shown<GmMaker>().ForEach(row => player.Spell(row.Answer));
    }
}
