namespace Linchpin.Game.Museums.Tables;

/// <summary>
/// A slot as the data files name it: its floor's number, 1 for a booth or 2 for a frame, and its own number in two
/// digits. The numbers count from 1, so 1101 is the first booth of the first floor.
/// </summary>
public readonly record struct SlotCode(int IdFloor, TypeItem Type, int IdItem)
{
    public int Number => (IdFloor + 1) * 1000 + KindDigit * 100 + IdItem + 1;

    public int KindDigit => Type == TypeItem.Booth ? 1 : 2;

    public static SlotCode Of(int number) =>
        new(number / 1000 - 1, number / 100 % 10 == 1 ? TypeItem.Booth : TypeItem.FramePicture, number % 100 - 1);

    public override string ToString() => $"{Number}";
}
