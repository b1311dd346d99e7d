/*
 * Wraps a component's method in a delegate typed by receiver and argument, so that sending a
 * message needs no reflection. CanCall screens a method, For builds its wrapper, Choose picks
 * among overloads by argument type, and Call runs the pick. Both wrappers show what they accept
 * through ITakes, which Choose and Call test.
 */
using System.Reflection;

namespace Vortello.Engine;

/// <summary>A component's method as a message reaches it: through a typed delegate, so that nothing is boxed.</summary>
abstract class Operation
{
    /// <summary>Stands for the argument of a message that has none.</summary>
    public readonly struct NoArgument;

    /// <summary>
    /// Contravariant, so a method that takes a base class also matches a derived argument. Value
    /// types do not vary: an int does not match a method that takes object.
    /// </summary>
    interface ITakes<in T>
    {
        void Call(Component receiver, T argument);
    }

    /// <summary>
    /// By-ref and by-ref-like parameters are refused because they cannot be type arguments of
    /// WithArgument.
    /// </summary>
    public static bool CanCall(MethodInfo method) =>
        method.DeclaringType!.IsSubclassOf(typeof(Component)) && method.ReturnType == typeof(void) &&
        !method.IsSpecialName && !method.IsGenericMethod &&
        method.GetParameters() is [] or [{ ParameterType: { IsByRef: false, IsByRefLike: false } }];

    public static Operation For(MethodInfo method)
    {
        var type = method.GetParameters() is [var parameter]
            ? typeof(WithArgument<,>).MakeGenericType(method.DeclaringType!, parameter.ParameterType)
            : typeof(Plain<>).MakeGenericType(method.DeclaringType!);
        return (Operation)Activator.CreateInstance(type, method)!;
    }

    /// <summary>Picks the overload that takes this argument; failing that, the one that takes none and lets it fall.</summary>
    public static Operation? Choose<T>(ReadOnlySpan<Operation> overloads)
    {
        Operation? plain = null;
        foreach (var operation in overloads)
        {
            if (operation is ITakes<T>)
                return operation;
            // For an int sent to overloads that take a string and nothing, this one is kept while
            // the search goes on.
            if (operation is ITakes<NoArgument>)
                plain = operation;
        }

        return plain;
    }

    public void Call<T>(Component receiver, T argument)
    {
        try
        {
            if (this is ITakes<T> typed)
                typed.Call(receiver, argument);
            else
                ((ITakes<NoArgument>)this).Call(receiver, default);
        }
        catch (Exception error)
        {
            // The error stops here, so the loop in Deliver goes on to the object's next component.
            receiver.World.Journal.Report(receiver, error);
        }
    }

    sealed class Plain<TReceiver>(MethodInfo method) : Operation, ITakes<NoArgument> where TReceiver : Component
    {
        readonly Action<TReceiver> call = method.CreateDelegate<Action<TReceiver>>();

        public void Call(Component receiver, NoArgument argument) => call((TReceiver)receiver);
    }

    sealed class WithArgument<TReceiver, T>(MethodInfo method) : Operation, ITakes<T> where TReceiver : Component
    {
        readonly Action<TReceiver, T> call = method.CreateDelegate<Action<TReceiver, T>>();

        public void Call(Component receiver, T argument) => call((TReceiver)receiver, argument);
    }
}
