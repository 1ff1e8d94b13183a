/*
 * Steps routines on behalf of components. Start runs a routine to its first wait at once and keeps
 * it only if it goes on; Resume advances those whose wait is over. A routine also ends once its
 * owner's Hidings differs from the count taken at the start.
 */
namespace Munvel.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance();
        if (!routine.IsOver)
        {
            routines.Add(routine);
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken beforehand, so a routine started by a step waits for a later pass.
        // Removal follows the loop to keep the indexes valid.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(endOfFrame))
            {
                routines[i].Advance();
            }
        }

        routines.RemoveAll(routine => routine.IsOver);
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private readonly int hidings = owner.Hidings;
        private bool hasEnded;
        private bool awaitsEndOfFrame;
        private long waitFrame;
        private double dueTime;

        public bool IsOver => hasEnded || owner.Hidings != hidings;

        /// <summary>
        /// The frame test holds even a wait of zero seconds back until the next frame.
        /// </summary>
        public bool IsDue(bool endOfFrame) =>
            !IsOver && awaitsEndOfFrame == endOfFrame && (endOfFrame || (Time.Frame > waitFrame && Time.Now >= dueTime));

        public void Advance()
        {
            hasEnded = !steps.MoveNext();
            awaitsEndOfFrame = steps.Current.IsEndOfFrame;
            waitFrame = Time.Frame;
            dueTime = Time.Now + steps.Current.Duration;
        }
    }
}
