#!/usr/bin/env bash
# Everything CI runs: format check, content check, all tests, and play in the real window on a virtual screen.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"
cd "$root"

install_missing "${test_packages[@]}"
build Quorvel.slnx debug
tools=(dotnet artifacts/bin/Quorvel.Tools/debug/Quorvel.Tools.dll)

echo "== Format"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== Content"
"${tools[@]}" check

echo "== Tests"
with_virtual_display dotnet test --no-build
