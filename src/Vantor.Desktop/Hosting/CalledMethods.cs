using System.Reflection;
using System.Reflection.Emit;

namespace Vantor.Desktop;

/// <summary>Reads a method's code for the methods that it calls, creates delegates of or constructs.</summary>
/// <remarks>What cannot be read or resolved, such as a callee in an assembly that is not there, is passed over.</remarks>
internal static class CalledMethods
{
    private static readonly OpCode[] OneByte = new OpCode[0x100], TwoByte = new OpCode[0x100];

    static CalledMethods()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            ushort value = (ushort)code.Value;
            if (value < 0x100) OneByte[value] = code;
            else if ((value & 0xff00) == 0xfe00) TwoByte[value & 0xff] = code;
        }
    }

    /// <summary>The callees, closed over the caller's own type arguments.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase caller)
    {
        byte[]? code;
        try
        {
            code = caller.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception)
        {
            yield break;
        }
        if (code is null) yield break;

        var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        Type? constrained = null;
        foreach (var (op, at, _) in Instructions(code))
        {
            if (op == OpCodes.Constrained && at + 4 <= code.Length)
            {
                constrained = ResolveType(caller.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments);
            }
            else if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                var callee = Resolve(caller.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                if (callee is not null) yield return callee;

                // A value's own method, called through an interface, as a loop over a dictionary disposes its enumerator.
                if (constrained is not null && callee is MethodInfo declared && Implementation(constrained, declared) is { } own)
                {
                    yield return own;
                }
                constrained = null;
            }
        }
    }

    /// <summary>Each instruction of a method body: its code, where its operand starts and where the next one does.</summary>
    internal static IEnumerable<(OpCode Op, int Operand, int Next)> Instructions(byte[] code)
    {
        for (int at = 0; at < code.Length;)
        {
            var op = code[at] == 0xfe && at + 1 < code.Length ? TwoByte[code[++at]] : OneByte[code[at]];
            int operand = at + 1;
            at = operand + OperandSize(op, code, operand);
            yield return (op, operand, at);
        }
    }

    private static MethodInfo? Implementation(Type value, MethodInfo declared)
    {
        if (!value.IsValueType || value.ContainsGenericParameters || declared.DeclaringType is not { IsInterface: true } face)
        {
            return null;
        }
        try
        {
            var map = value.GetInterfaceMap(face);
            int index = Array.IndexOf(map.InterfaceMethods, declared);
            return index >= 0 ? map.TargetMethods[index] : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static Type? ResolveType(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveType(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            return null;
        }
    }

    // Never backwards nor standing still, whatever the bytes say, so that the reading always ends.
    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= code.Length =>
            (int)Math.Min(code.Length - at, 4 + 4L * (uint)BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
