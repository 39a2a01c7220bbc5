/*
 * Holds nine raw values and does its work by columns. Single elements are read and written by way
 * of GetColumn and SetColumn, and rows are put together from single elements. Products take the
 * dot product of each left row with a right column. Raw values pass unchanged between the fields
 * and the column vectors, so storing and reading a column does not round.
 */
namespace VarenClient.FixedPoint;

/// <summary>A 3x3 matrix of raw values; a field's digits are its row and its column.</summary>
public record struct LMatrix33
{
    private const int Size = 3;

    public long m00;
    public long m10;
    public long m20;
    public long m01;
    public long m11;
    public long m21;
    public long m02;
    public long m12;
    public long m22;

    public LMatrix33(LVector3 column0, LVector3 column1, LVector3 column2)
    {
        (m00, m10, m20) = (column0._x, column0._y, column0._z);
        (m01, m11, m21) = (column1._x, column1._y, column1._z);
        (m02, m12, m22) = (column2._x, column2._y, column2._z);
    }

    public static LMatrix33 zero => default;
    public static LMatrix33 identity => new(LVector3.right, LVector3.up, LVector3.forward);

    internal readonly LAxis3D Columns =>
        new(LVector3.FromRaw(m00, m10, m20), LVector3.FromRaw(m01, m11, m21), LVector3.FromRaw(m02, m12, m22));

    /// <summary>The elements, column by column.</summary>
    public LFloat this[int index]
    {
        // Index 5 is column 5 / 3 = 1 and row 5 % 3 = 2, which is m21.
        readonly get => GetColumn(Checked(index) / Size)[index % Size];
        set
        {
            // This column is a copy, so the change must be written back with SetColumn to reach
            // the matrix.
            var column = GetColumn(Checked(index) / Size);
            column[index % Size] = value;
            SetColumn(index / Size, column);
        }
    }

    public LFloat this[int row, int column]
    {
        // Row 2, column 1 becomes 2 + 3 * 1 = 5. The check sees only the combined index, so keep
        // row and column each within 0 to 2.
        readonly get => this[row + Size * column];
        set => this[row + Size * column] = value;
    }

    /// <summary>
    /// Each column of the product is lhs applied to that column of rhs, so the result applied to a
    /// vector acts as rhs first and lhs second.
    /// </summary>
    public static LMatrix33 operator *(LMatrix33 lhs, LMatrix33 rhs) =>
        new(lhs * rhs.GetColumn(0), lhs * rhs.GetColumn(1), lhs * rhs.GetColumn(2));

    /// <summary>
    /// Treating the rows as axes makes WorldToLocal compute the three dot products.
    /// </summary>
    public static LVector3 operator *(LMatrix33 lhs, LVector3 v) =>
        new LAxis3D(lhs.GetRow(0), lhs.GetRow(1), lhs.GetRow(2)).WorldToLocal(v);

    public readonly LVector3 GetColumn(int index) =>
        Columns[ComponentIndex.Checked(index, Size, "Invalid column index!")];

    public readonly LVector3 GetRow(int index)
    {
        var row = ComponentIndex.Checked(index, Size, "Invalid row index!");
        return new(this[row, 0], this[row, 1], this[row, 2]);
    }

    public void SetColumn(int index, LVector3 column)
    {
        var columns = Columns;
        columns[Checked(index, Size)] = column;
        this = new(columns.x, columns.y, columns.z);
    }

    public void SetRow(int index, LVector3 row)
    {
        for (var column = 0; column < Size; column++)
            this[Checked(index, Size), column] = row[column];
    }

    public override readonly int GetHashCode() =>
        GetColumn(0).GetHashCode() ^ (GetColumn(1).GetHashCode() << 2) ^ (GetColumn(2).GetHashCode() >> 2);

    private static int Checked(int index, int count = Size * Size) =>
        ComponentIndex.Checked(index, count, "Invalid matrix index!");
}
