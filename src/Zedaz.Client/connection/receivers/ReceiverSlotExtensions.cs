using WJT;

namespace Zedaz.Client.Connection;

/// <summary>Delivery of the answers that end their registration.</summary>
static class ReceiverSlotExtensions
{
    public static void AnswerOnce<TAnswer>(this ReceiverSlot<Action<TAnswer>> slot, IAnswer answer) where TAnswer : IAnswer =>
        slot.CallWeakDelegate(remove: true, receiver => receiver((TAnswer)answer));
}
