#!/usr/bin/env bash
# Everything that must pass: the format check, the build, all tests, and the real window on a display of its own.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require_dotnet
install_missing "${game_packages[@]}" "${window_test_packages[@]}" "${text_test_packages[@]}"

echo "== Format"
dotnet restore -v q
dotnet format --verify-no-changes --no-restore

echo "== Build"
dotnet build -c Release --no-restore -v q

echo "== Tests"
dotnet test -c Release --no-build --filter 'Needs!=Display'

echo "== The real window"
dotnet test tests/Velio.Desktop.Tests -c Release --no-build --filter 'Needs=Display'

echo "All checks passed."
