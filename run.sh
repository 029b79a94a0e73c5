#!/usr/bin/env bash
# Plays Quorvel, after installing and building whatever is missing.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

install_missing "${play_packages[@]}"
build src/Quorvel.Desktop release
exec dotnet "$root/artifacts/bin/Quorvel.Desktop/release/Quorvel.Desktop.dll" "$@"
