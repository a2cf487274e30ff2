using Linchpin.Engine;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums.Records;

namespace Linchpin.Game.Museums;

/// <summary>The museum's saved record. The whole game reads and changes it through these operations.</summary>
public static partial class Museum
{
    public const string SaveKey = "MuseumData", UnreadableKey = "MuseumData_unreadable";

    /// <summary>Where a record that had to be fitted to changed tables is kept as it was.</summary>
    public const string SetAsideKey = "MuseumData_before_refit";

    /// <summary>The first step of the guided run's second part, and the step that ends the run.</summary>
    public const int SecondPartStep = 20, LastStep = 32;

    static Data? data;

    public static event Action? OnDoubleReward;
    public static event Action<bool>? OnNextStepTutorial;

    static Data Record => data ?? Load();

    public static void SaveData() => CustomPlayerPrefs.SetObjectValue(SaveKey, Record);

    public static decimal GetMoney() => Amounts.Parse(Record.money) ?? 0;

    public static void SetMoney(decimal money) => Record.money = Amounts.Write(money);

    public static decimal GetMoneyGrowUp() => Amounts.Parse(Record.moneyGrowUp) ?? 0;

    /// <summary>The money may go below 0: a thief takes what he likes. It stops at the bounds of a decimal.</summary>
    public static void AddOrRemoveMoney(decimal count, bool isAdd)
    {
        decimal change = isAdd ? count : -count;
        try
        {
            SetMoney(GetMoney() + change);
        }
        catch (OverflowException)
        {
            SetMoney(change > 0 ? decimal.MaxValue : decimal.MinValue);
        }
        SaveData();
    }

    /// <summary>Takes the price if the money covers it.</summary>
    public static bool TryPay(decimal price)
    {
        if (GetMoney() < price)
            return false;
        AddOrRemoveMoney(price, isAdd: false);
        return true;
    }

    public static bool IsDoubleReward() => Record.isDoubleReward;

    public static void SetDoubleReward(bool isOn)
    {
        Record.isDoubleReward = isOn;
        if (isOn)
            OnDoubleReward?.Invoke();
        SaveData();
    }

    public static TypeVisitor GetVisitorSpecial() => Record.typeVisitorSpecial;

    public static void SetVisitorSpecial(TypeVisitor type) => Store(ref Record.typeVisitorSpecial, type);

    public static bool IsLoverOnShow() => Record.isLoverOnShow;

    public static void SetStateLoverShow(bool isOn) => Store(ref Record.isLoverOnShow, isOn);

    public static int GetIdTaskCurrent() => Record.idTaskCurrent;

    public static void CompleteTask() => Store(ref Record.idTaskCurrent, Record.idTaskCurrent + 1);

    public static void SetTaskId(int id) => Record.idTaskCurrent = id;

    public static bool IsDoneTutorial() => Record.isDoneTutorial;

    public static int IndexStepTutorial() => Record.stepTutorial;

    /// <summary>The guided run is under way and stands at that step.</summary>
    public static bool IsAtStep(int step) => !Record.isDoneTutorial && Record.stepTutorial == step;

    public static void SetDoneTutorial(bool isDone) => Record.isDoneTutorial = isDone;

    public static void SetStepTutorial(int step) => Record.stepTutorial = step;

    /// <summary>Advances the guided run if it is in its first part (true) or in its second (false).</summary>
    public static void NextStepTutorial(bool isTutNormal)
    {
        if (Record.isDoneTutorial || isTutNormal != Record.stepTutorial < SecondPartStep)
            return;
        Record.stepTutorial++;
        OnNextStepTutorial?.Invoke(false);
        if (Record.stepTutorial >= LastStep)
            Store(ref Record.isDoneTutorial, true);
    }

    static void Store<T>(ref T field, T value)
    {
        field = value;
        SaveData();
    }

    static Data Load()
    {
        string text = CustomPlayerPrefs.GetString(SaveKey);
        var stored = JsonConvert.DeserializeObject<Data>(text);
        if (stored?.Refit() == true)
        {
            Log.Warning($"The museum's record was fitted to the floor table. The old one is under \"{SetAsideKey}\".");
            CustomPlayerPrefs.SetString(SetAsideKey, text);
        }
        data = stored?.IsSound() == true ? stored : null;
        if (data == null && text != "")
        {
            Log.Notice($"The museum's record cannot be read. It is kept under \"{UnreadableKey}\".");
            CustomPlayerPrefs.SetString(UnreadableKey, text);

            // The home screen then hands over again the items of the levels that have been won.
            CustomPlayerPrefs.DeleteKey("isGiftItemMuseum");
        }
        data ??= Data.ForNewGame();
        RejoinManagers();
        SaveData();
        return data;
    }
}
