namespace Munvel.UI;

/// <summary>The menu of the stage view: starts a boss battle when the field list asks for one.</summary>
public sealed class MenuStage : Component
{
    public enum EVENT
    {
        /// <summary>Carries the field whose boss is challenged.</summary>
        BATLLE,
    }

    public static class Signals
    {
        public static readonly Signal<int> Battle = new(EVENT.BATLLE);
    }

    protected override void Start() => Signals.Battle.Listen(StartBattle);

    private void StartBattle(int fieldID)
    {
        GameManager.status = GameManager.STATUS.BATTLE;
        TargetController.Signals.BeltMove.Send(false);
        GameManager.Signals.Boss.Send(fieldID);
    }
}
