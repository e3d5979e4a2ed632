/*
 * Numbers the reminder texts in pairs, title first: each even id from 750 to 764 is a title and
 * the odd id after it is the matching text, so ReminderBankTitle is 760 and ReminderBank 761.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int ReminderClownsTitle = 750;
    public const int ReminderClowns = 751;
    public const int ReminderChickensTitle = 752;
    public const int ReminderChickens = 753;
    public const int ReminderIceCreamTitle = 754;
    public const int ReminderIceCream = 755;
    public const int ReminderDoughnutsTitle = 756;
    public const int ReminderDoughnuts = 757;
    public const int ReminderSquirrelsTitle = 758;
    public const int ReminderSquirrels = 759;
    public const int ReminderBankTitle = 760;
    public const int ReminderBank = 761;
    public const int ReminderCrownTitle = 762;
    public const int ReminderCrown = 763;
    public const int ReminderAllUnitsTitle = 764;
    public const int ReminderAllUnits = 765;
}
