namespace Bonkyard.Game;

/// <summary>A character of the sheet, in a battle or in a menu. Its model arrives some frames after it is made.</summary>
public class GCharacter : TAsyncGameObject
{
    public GCharacter(int key) : base(T.Pool<TTemplatePool>())
    {
        node.Layer = GDefine.Layer_Character;
        rowData = T.SheetData<CharacterSheetData>().GetRowData(key);
        if (rowData is null)
            return;
        if (TRowData.isValidString(rowData.templatePath))
            LoadGameObject(rowData.templatePath);
        else
            Log.Error($"The object template of {rowData.GetType()} {key} is empty.");
    }

    public CharacterRowData? rowData { get; }

    /// <summary>None without a model, as are <see cref="controller"/> and <see cref="bodyInfo"/>.</summary>
    public Animator? animator { get; private set; }

    /// <summary>It is kept disabled, and only tells the character's size.</summary>
    public CharacterController? controller { get; private set; }

    public CharacterBodyInfo? bodyInfo { get; private set; }

    public bool IsIn<X>() where X : TState => machine?.isInState<X>() == true;

    /// <summary>Plays one of the row's voice lines of a kind, when it has any.</summary>
    public void Say(Func<CharacterRowData, List<int>> kind)
    {
        if (rowData != null && kind(rowData) is [_, ..] lines && Dice.Pick(lines) is not 0 and var line)
            Play(line);
    }

    /// <summary>Takes the idle pose at once, without a fade.</summary>
    public void SnapToIdle(float elapsed = 0)
    {
        if (animator is not { IsRunning: true })
            return;
        animator.CrossFade(GDefine.state_idle_1, 0);
        animator.Update(elapsed);
    }

    protected override void InitGameObject()
    {
        base.InitGameObject();
        if (asyncGameObject is not { } model)
            return;
        foreach (var body in model.GetAllBelow<Rigidbody>(includeInactive: true))
            body.IsKinematic = true;
        model.SetActive(true);
        (animator, bodyInfo, controller) = (model.Get<Animator>(), model.Get<CharacterBodyInfo>(), model.Get<CharacterController>());
        animator?.Enabled = true;
        SnapToIdle();
        controller?.Enabled = false;
    }

    protected override void CleanGameObject()
    {
        SnapToIdle(Time.Delta);
        // A tween of ours must not go on moving a model that somebody else takes from the pool.
        Tweens.Kill(asyncGameObject);
        (animator, controller, bodyInfo) = (null, null, null);
        base.CleanGameObject();
    }
}
