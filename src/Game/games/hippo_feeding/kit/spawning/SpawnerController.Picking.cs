namespace HippoFeeding;

// What a line spawns: an element by weight, one of its entries by percent, and one of that entry's variants.
public sealed partial class SpawnerController
{
    private const string NothingReached = "Can't get obj!!!";

    private bool isFirstObj;
    private bool isSecondObj;
    private bool firstSpawn;

    /// <summary>The main template of the entry last drawn, and how many times running it was drawn.</summary>
    private SceneObject? preObjectSpawn;
    private int countSpawner;

    /// <summary>While only this switch is on, elements marked for it always spawn their entry 0.</summary>
    public void OnNeedFirstObjSpawnChanged(bool isNeedFirst) => isFirstObj = isNeedFirst;

    /// <summary>While only this switch is on, elements marked for it always spawn their entry 1.</summary>
    public void OnNeedSecondObjSpawnChanged(bool isNeedSecond) => isSecondObj = isNeedSecond;

    private ObjectSpawn? PickElement(ObjectToSpawnPosition line)
    {
        if (line.Elements.Length == 0)
        {
            Log.Error("Can't correctly get object to Spawn");
            return null;
        }

        if (!firstSpawn && Array.Find(line.Elements, element => element.FirstSpawn) is { } opener)
        {
            return opener;
        }

        float draw = Rng.Range(0, line.GetSummaryAppearingChange);
        float sum = 0;
        foreach (ObjectSpawn element in line.Elements)
        {
            sum += element.AppearingChance;
            if (draw < sum)
            {
                return element;
            }
        }

        Log.Error(NothingReached);
        return null;
    }

    private (ObjectChance Entry, SceneObject Template)? PickObject(ObjectSpawn element)
    {
        bool isVeryFirst = !firstSpawn;
        if (element.ObjectChance.Length == 0 || PickEntry(element) is not { } entry)
        {
            return null;
        }

        if (element.UiChange && isFirstObj != isSecondObj)
        {
            ObjectChance forced = element.ObjectChance[isFirstObj ? 0 : 1];
            return (forced, forced.PickVariant());
        }

        return (entry, isVeryFirst && entry.FirstSpawn ? entry.GameObj : entry.PickVariant());
    }

    private ObjectChance? PickEntry(ObjectSpawn element)
    {
        int draw = Rng.Range(0, 100);
        if (!firstSpawn)
        {
            firstSpawn = true;
            if (Array.Find(element.ObjectChance, entry => entry.FirstSpawn) is { } opener)
            {
                return opener;
            }
        }

        float shift = element.ReduceChance ? element.MultiplicatorReduceChance * countSpawner : 0;
        float sum = 0;
        foreach (ObjectChance entry in element.ObjectChance)
        {
            bool isRepeat = entry.GameObj == preObjectSpawn;
            sum += entry.AppearingChance + (isRepeat ? -shift : shift);
            if (draw < sum)
            {
                countSpawner = isRepeat ? countSpawner + 1 : 1;
                preObjectSpawn = entry.GameObj;
                return entry;
            }
        }

        Log.Error(NothingReached);
        return null;
    }
}
