#!/usr/bin/env bash
# Lists every tracked C# line longer than .editorconfig's max_line_length as file:line, and fails when there is one: the
# build leaves that limit to the editor. grep counts characters in a UTF-8 locale, so Chinese text counts as it reads.
set -euo pipefail
cd "$(dirname "$0")/.."

limit=$(awk -F' *= *' '/^\[/ { cs = $0 == "[*.cs]" } cs && $1 == "max_line_length" { print $2 }' .editorconfig)
if ! [[ $limit =~ ^[0-9]+$ ]]; then
  echo ".editorconfig sets no max_line_length for *.cs" >&2
  exit 1
fi

# A file deleted but not yet staged is still tracked; there is nothing of it left to read.
files=()
while IFS= read -r -d '' file; do
  [ -e "$file" ] && files+=("$file")
done < <(git ls-files -z --deduplicate '*.cs')
[ ${#files[@]} -gt 0 ] || exit 0

status=0
long=$(LC_ALL=C.UTF-8 grep -nHE "^.{$((limit + 1))}" -- "${files[@]}") || status=$?
case $status in
  0) cut -d: -f1,2 <<<"$long" >&2
     echo "$(wc -l <<<"$long") lines of C# run past $limit characters." >&2
     exit 1 ;;
  1) ;;
  *) exit "$status" ;;
esac
