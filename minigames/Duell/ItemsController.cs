/*
 * Owns the current item and the countdown that replaces it. CreateNewItem draws a template, copies
 * it, restarts the countdown and raises OnCreatedNewItem; Update swaps the item when time runs
 * out, unless StopTimer has halted it. Start has to fill the index list and
 * SetIdleDurationByDifficulty the range before the first item: a range left at (0, 0) would
 * replace the item on the next update. CreateNewItem only overwrites the reference, so
 * DestroyCurrentItem comes first.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Duell;

/// <summary>
/// The item on the table: one at a time, drawn from the templates without repeating the last one, replaced
/// after an idle time (seconds) that nobody's press interrupted.
/// </summary>
public class ItemsController : Component
{
    /// <summary>Item templates, kept switched off; each new item is a copy.</summary>
    public List<SceneObject> _itemsList = new();
    public Vector2 _idleDurationRangeOnEasy;
    public Vector2 _idleDurationRangeOnMedium;
    public Vector2 _idleDurationRangeOnHard;
    [NotAuthored] public Vector2 _idleDurationRange;
    [NotAuthored] public float _idleDuration;
    [NotAuthored] public List<int> _itemsListIndexes = new();
    [NotAuthored] public int _lastIndexSorted = -1;
    [NotAuthored] public SceneObject? _currentItem;
    [NotAuthored] public bool _updateIdleTimer;
    [NotAuthored] public float _idleTimer;

    public event Action? OnCreatedNewItem;

    public ICuttableItem? _currentCuttableItem => _currentItem ? _currentItem!.GetComponent<ICuttableItem>() : null;

    public IUncuttableItem? _currentUncuttableItem => _currentItem ? _currentItem!.GetComponent<IUncuttableItem>() : null;

    protected override void Start()
    {
        _updateIdleTimer = false;
        _itemsListIndexes.Clear();
        // IndexOf finds the first match, so a list A, B, A gives 0, 1, 0 and A still can't follow
        // itself.
        foreach (var template in _itemsList) _itemsListIndexes.Add(_itemsList.IndexOf(template));
    }

    protected override void Update()
    {
        if (!_updateIdleTimer) return;
        _idleTimer += Time.DeltaTime;
        if (_idleTimer < _idleDuration) return;
        DestroyCurrentItem();
        CreateNewItem();
    }

    /// <summary>
    /// Takes effect from the next CreateNewItem; the item on the table keeps the duration it drew.
    /// </summary>
    public void SetIdleDurationByDifficulty(Difficolta difficulty) => _idleDurationRange = difficulty switch
    {
        Difficolta.Easy => _idleDurationRangeOnEasy,
        Difficolta.Hard => _idleDurationRangeOnHard,
        _ => _idleDurationRangeOnMedium,
    };

    public void CreateNewItem()
    {
        _idleTimer = 0f;
        _idleDuration = GameRandom.Range(_idleDurationRange.X, _idleDurationRange.Y);
        _updateIdleTimer = true;
        _lastIndexSorted = GetRandomIndexNotSortedYet();
        // The copy hangs under this object, away from a switched-off template parent; SetActive
        // covers a template that is itself off.
        var item = Instantiate(_itemsList[_lastIndexSorted], Transform, false);
        item.SetActive(true);
        _currentItem = item;
        // Raised last, so listeners already find the new item in _currentItem.
        OnCreatedNewItem?.Invoke();
    }

    /// <summary>Any index but the last one drawn; with a single template, that one again.</summary>
    public int GetRandomIndexNotSortedYet()
    {
        // The starting value -1 matches no index, so the first draw is open to the whole list.
        var candidates = _itemsListIndexes.Where(index => index != _lastIndexSorted).ToList();
        // An empty template list also gives 0, which CreateNewItem can't index: it needs at least
        // one template.
        return candidates.Count == 0 ? 0 : TovaskFramework.RandomElemento(candidates);
    }

    /// <summary>
    /// Clearing the reference makes the current-item lookups answer null until the next item
    /// exists.
    /// </summary>
    public void DestroyCurrentItem()
    {
        if (_currentItem) Destroy(_currentItem!);
        _currentItem = null;
    }

    public void StopTimer() => _updateIdleTimer = false;

    public bool CurrentItemIsCuttable() => _currentCuttableItem is not null;

    public FruitController? GetCurrentItemAsFruit() => _currentItem ? _currentItem!.GetComponent<FruitController>() : null;
}
