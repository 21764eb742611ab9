/*
 * Declares the block mover's events for starting, stopping and moving steadily, which carry no
 * arguments.
 */
namespace FenwaDrift.Game.Puzzle
{
    public sealed partial class KlotBlockMover
    {
#pragma warning disable CS0067
        public event Action? OnStartedMoving;
        public event Action? OnStoppedMoving;
        public event Action? OnStartedMovingSteadily;
#pragma warning restore CS0067
    }
}
