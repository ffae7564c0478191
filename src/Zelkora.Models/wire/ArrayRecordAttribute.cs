namespace Zelkora.Models;

/// <summary>Marks a record that travels as an array, inherited members first, instead of as a map.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
sealed class ArrayRecordAttribute : Attribute;
