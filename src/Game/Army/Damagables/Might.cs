namespace Hearthmarch.Game.Army;

/// <summary>The strength of one side of a battle. A burst of changes shows as one floating number.</summary>
internal sealed class Might : Damagable
{
    internal int _defaultMight = 100;
    internal bool _disableModelOnDeath;
    internal SceneObject? _model;
    internal List<SceneObject> _disableObjects = [];
    internal FeedbackSequence? _deathFeedback;
    internal bool _showDamageFloatingText;
    internal Vector2 _timeBetweenDamage;
    internal SceneObject? _damageTextStartPoint;
    internal FeedbackSequence? _onDamageTextFeedback;

    private Tween? _pendingText;

    public event Action? MightChanged;

    public int CurrentMight { get; private set; }

    public int MaxMight => _defaultMight;

    /// <summary>The change last asked for, even where the pool's bounds cut it short.</summary>
    public int LastMightChange { get; private set; }

    /// <summary>How full the pool is, from 0 to 1.</summary>
    public float Ratio => Scalar.Clamp01(CurrentMight / (float)MaxMight);

    public override void Damage(Vector3 damageDirection, int damage, bool withoutEvent = false)
    {
        OpenTextWindow();
        Change(-damage, Math.Min(Saturating.Add(CurrentMight, -damage), MaxMight), withoutEvent);
    }

    /// <summary>Unlike a heal, this may leave the pool above its maximum.</summary>
    public override void SetValue(int value, bool withoutEvent = false)
    {
        if (value != CurrentMight)
        {
            OpenTextWindow();
        }

        Change(value - CurrentMight, value, withoutEvent);
    }

    public void SetMaxValue(int maxMight) => _defaultMight = maxMight;

    /// <summary>Gives the pool a new size and fills it. That is neither a wound nor a cure, so no number shows.</summary>
    public void FillTo(int maxMight)
    {
        SetMaxValue(maxMight);
        Change(maxMight - CurrentMight, maxMight, withoutEvent: false);
    }

    public void RestoreMight()
    {
        CurrentMight = MaxMight;
        ShowModel(true);
        RaiseChangeEvent();
    }

    public void RaiseChangeEvent() => MightChanged?.Invoke();

    protected override void OnCreate()
    {
        CurrentMight = MaxMight;
        _deathFeedback?.Initialize(Owner);
        _onDamageTextFeedback?.Initialize(Owner);
        RaiseChangeEvent();
    }

    private void Change(int requested, int value, bool withoutEvent)
    {
        LastMightChange = requested;
        CurrentMight = Math.Max(value, 0);
        if (CurrentMight == 0)
        {
            ShowModel(false);
            _deathFeedback?.Play();
        }

        if (!withoutEvent)
        {
            RaiseChangeEvent();
        }
    }

    private void ShowModel(bool shown)
    {
        if (_disableModelOnDeath && _model is { Exists: true })
        {
            _model.SetActive(shown);
            _disableObjects.SetActive(shown);
        }
    }

    private void OpenTextWindow()
    {
        if (_showDamageFloatingText && _pendingText is not { IsRunning: true })
        {
            var before = CurrentMight;
            _pendingText = this.AfterGameTime(World.Random.Range(_timeBetweenDamage), () => ShowChange(CurrentMight - before));
        }
    }

    private void ShowChange(int change) => _onDamageTextFeedback?.PlayMessage(
        Text.Format("{0}{1}", change > 0 ? "+" : "", change),
        (_damageTextStartPoint ?? Owner).Position,
        change > 0 ? MessageChannels.Gain : MessageChannels.Loss);
}
